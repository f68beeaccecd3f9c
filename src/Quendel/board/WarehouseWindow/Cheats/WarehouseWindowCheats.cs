using Hero.Enums;
using Map.Data;
using Map.Implementations.MapTiles;
using WarehouseWindow.Views;

namespace WarehouseWindow.Cheats;

/// <summary>Tester commands for the warehouse window.</summary>
public static class WarehouseWindowCheats
{
    public const float WaitSeconds = 20f;

    /// <summary>
    /// Opens the warehouse window for the tile the hero stands on, once a running move has ended. With a stock of 0 or
    /// more, the kiosks of the warehouse's goods first become the player's with that stock (no purchase, no popups).
    /// </summary>
    public static void Cmd_OpenWarehouseWindow([ConsoleRange(-1, CheatLimits.MaxCount)] int ownKiosksWithStock = -1) => OpenWhenStopped(ownKiosksWithStock).Forget();

    private static async Task OpenWhenStopped(int stock)
    {
        var ui = GameUI.inst;
        var hero = ui?.hero ?? Game.inst?.hero;
        if (ui is null || hero is null)
        {
            Log.Warning("[WarehouseWindowCheats] No HUD or hero");
            return;
        }
        try
        {
            await GameTask.WaitUntil(() => !hero.IsAlive() || hero.state is not (EHeroState.Moving or EHeroState.ThrowingDice), timeoutSeconds: WaitSeconds);
        }
        catch (TimeoutException)
        {
            Log.Warning("[WarehouseWindowCheats] The hero kept moving; nothing opened");
            return;
        }
        if (!hero.IsAlive() || hero.currentTile is not MapTile_Warehouse tile)
        {
            Log.Warning("[WarehouseWindowCheats] The hero does not stand on a warehouse");
            return;
        }
        if (stock >= 0) OwnKiosks(tile, stock);
        WarehouseWindowBuilder.Attach(ui);
        WarehouseWindowBuilder.Open(tile);
    }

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
