namespace WarehouseWindow.Cheats;

/// <summary>Tester commands for the warehouse window.</summary>
public static class WarehouseWindowCheats
{
    /// <summary>
    /// Opens the warehouse window for the tile the hero stands on, once a running move has ended. With a stock of 0 or
    /// more, the kiosks of the warehouse's goods first become the player's with that stock (no purchase, no popups).
    /// </summary>
    public static void Cmd_OpenWarehouseWindow([ConsoleRange(-1, CheatLimits.MaxCount)] int ownKiosksWithStock = -1) =>
        TileWindowCheats.OpenWhenStopped<MapTile_Warehouse>(nameof(WarehouseWindowCheats), "warehouse", (ui, tile) =>
        {
            if (ownKiosksWithStock >= 0) OwnKiosks(tile, ownKiosksWithStock);
            WarehouseWindowBuilder.Attach(ui);
            WarehouseWindowBuilder.Open(tile);
        }).Forget();

    private static void OwnKiosks(MapTile_Warehouse warehouse, int stock)
    {
        var goods = warehouse.info?.goods;
        var board = warehouse.board;
        if (goods is null || board is null) return;
        foreach (var tile in board.GetTiles(ETileType.Trade))
        {
            if (tile is not MapTile_Kiosk kiosk || kiosk.kioskInfo is not { } info || !goods.Contains(info.goods)) continue;
            kiosk.State = ETileState.Acquired;
            kiosk.GoodsCount = Math.Min(stock, kiosk.GetCapacity());
            kiosk.Draw();
        }
    }
}
