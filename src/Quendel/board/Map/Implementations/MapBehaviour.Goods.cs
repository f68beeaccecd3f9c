namespace Map.Implementations;

/// <summary>Goods across the board's kiosks: stock, capacity and distribution of new goods.</summary>
public sealed partial class MapBehaviour
{
    /// <summary>Spreads the goods over the owned kiosks of that kind, emptiest first; what none takes is dropped.</summary>
    public void AddGoods(string goodID, int amount)
    {
        var kiosks = new List<MapTile_Kiosk>();
        foreach (var tile in tiles)
            if (tile is MapTile_Kiosk { State: ETileState.Acquired } kiosk && kiosk.kioskInfo?.goods == goodID) kiosks.Add(kiosk);
        // OrderBy is stable: kiosks of equal stock keep ring order.
        foreach (var kiosk in kiosks.OrderBy(k => k.GoodsCount).ToList())
        {
            if (amount <= 0) break;
            amount -= kiosk.AddGoods(amount);
        }
    }

    /// <summary>Stock over owned and captured kiosks (only owned with <paramref name="onlyAcquired"/>), of one kind unless null.</summary>
    public int GetGoodsCount(string? goodID, bool onlyAcquired)
    {
        var count = 0;
        foreach (var tile in tiles)
        {
            if (tile is not MapTile_Kiosk kiosk || !Counts(kiosk, onlyAcquired) || !Matches(kiosk, goodID)) continue;
            count += kiosk.GoodsCount;
        }
        return count;
    }

    public int GetTotalCapacity(string? goodID)
    {
        var capacity = 0;
        foreach (var tile in tiles)
            if (tile is MapTile_Kiosk { State: ETileState.Acquired } kiosk && Matches(kiosk, goodID)) capacity += kiosk.GetCapacity();
        return capacity;
    }

    public int GetTotalFreeSpace(string? goodID)
    {
        var free = 0;
        foreach (var tile in tiles)
            if (tile is MapTile_Kiosk { State: ETileState.Acquired } kiosk && Matches(kiosk, goodID)) free += kiosk.FreeSpace();
        return free;
    }

    /// <summary>The distinct goods of the kiosks in that state, in ring order of first appearance.</summary>
    public List<GoodInfo> GetGoodInfos(ETileState state)
    {
        var result = new List<GoodInfo>();
        foreach (var tile in tiles)
        {
            if (tile is not MapTile_Kiosk kiosk || kiosk.State != state) continue;
            var info = kiosk.GetGoodsInfo();
            if (info is not null && !result.Contains(info)) result.Add(info);
        }
        return result;
    }

    public void UpdateWarehouseData()
    {
        foreach (var tile in tiles)
            if (tile.type == ETileType.Store) tile.Draw();
    }

    private static bool Counts(MapTile_Kiosk kiosk, bool onlyAcquired) =>
        onlyAcquired ? kiosk.State == ETileState.Acquired : kiosk.State != ETileState.Neutral;

    private static bool Matches(MapTile_Kiosk kiosk, string? goodID) => goodID is null || kiosk.kioskInfo?.goods == goodID;
}
