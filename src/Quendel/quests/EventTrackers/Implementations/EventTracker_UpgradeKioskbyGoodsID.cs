/// <summary>The best kiosk of each listed goods at level <c>value</c> or higher, read from the board whenever asked.</summary>
public class EventTracker_UpgradeKioskbyGoodsID : BaseEventTracker<PlayEvent_UpgradeKioskbyGoodsID, EventTracker_UpgradeKioskbyGoodsID.Data>
{
    [Serializable]
    public class Data : EventTrackerData
    {
        public List<string> goodsIDs = new();
    }

    protected override void OnInit()
    {
        // Starts from a new list, so a repeated init does not add the goods twice.
        data.goodsIDs = new List<string>();
        if (string.IsNullOrEmpty(info.item)) return;
        foreach (var piece in info.item.Split(','))
        {
            var goods = piece.Trim();
            // Blank pieces are dropped but repeats stay: "a,,a" gives two entries, and both weigh
            // in Progress.
            if (goods.Length > 0) data.goodsIDs.Add(goods);
        }
    }

    protected override void Callback(PlayEvent_UpgradeKioskbyGoodsID e)
    {
        if (e is null) return;
        var goods = e.goodsID?.Trim();
        // Nothing is stored here: the event only decides whether to notify, and Progress reads the
        // levels from the board itself.
        if (data.goodsIDs.Exists(g => string.Equals(g.Trim(), goods, StringComparison.OrdinalIgnoreCase))) base.Callback(e);
    }

    public override float Progress()
    {
        if (MapBehaviour.inst is not { } board || data.goodsIDs is not { Count: > 0 } goodsIDs || info.value <= 0) return 0f;
        var kiosks = board.GetTiles<MapTile_Kiosk>(ETileType.Trade);
        if (kiosks.Count == 0) return 0f;
        var best = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        foreach (var kiosk in kiosks)
        {
            var goods = kiosk.kioskInfo?.goods;
            if (string.IsNullOrEmpty(goods)) continue;
            // Keeps the highest level per goods, whatever the letter case; a negative level counts
            // as 0.
            best[goods] = Math.Max(best.GetValueOrDefault(goods), Math.Max(0, kiosk.level));
        }
        // With goods a and b, value 3 and best levels 4 and 2, only a is reached, so the result is
        // 1 / 2 = 0.5.
        var reached = goodsIDs.Count(g => best.TryGetValue(g, out var level) && level >= info.value);
        return Math.Min(1f, (float)reached / goodsIDs.Count);
    }
}
