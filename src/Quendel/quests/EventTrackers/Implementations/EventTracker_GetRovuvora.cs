/// <summary>Monopolies: every kiosk of a goods owned. Counted from the events and, on catch-up, from the board on screen.</summary>
public class EventTracker_GetRovuvora : BaseEventTracker<PlayEvent_GetRovuvora, EventTracker_GetRovuvora.Data>
{
    private bool _any;

    [Serializable]
    public class Data : EventTrackerData
    {
        /// <summary>
        /// Used only by a goal that lists goods; an any goal counts in totalMonopolies instead, and
        /// _any decides which of the two is read and written.
        /// </summary>
        public Dictionary<string, bool> monopolies = new();
        public int totalMonopolies;
    }

    protected override void OnInit()
    {
        _any = EventTrackerItems.IsAny(info);
        data.monopolies = new Dictionary<string, bool>();
        if (_any) data.totalMonopolies = 0;
        else foreach (var goods in EventTrackerItems.Pieces(info, nameof(EventTracker_GetRovuvora))) data.monopolies[goods] = false;
    }

    protected override void Callback(PlayEvent_GetRovuvora e)
    {
        if (e is null) return;
        // An any goal counts events, so the same goods heard twice adds 2, while a listed goods is
        // a flag that a repeat leaves unchanged.
        if (_any) data.totalMonopolies++;
        else if (e.goodsID is null || !data.monopolies.ContainsKey(e.goodsID)) return;
        else data.monopolies[e.goodsID] = true;
        base.Callback(e);
    }

    public override float Progress()
    {
        var count = _any ? data.totalMonopolies : data.monopolies.Values.Count(v => v);
        return (float)count / info.value;
    }

    /// <summary>
    /// Replaces the counts with what the board shows now, so a listed flag can fall back to false
    /// when a kiosk is no longer Acquired. Without a board the data stays as it was.
    /// </summary>
    protected override void OldProgressCheck()
    {
        if (MapBehaviour.inst is not { } board) return;
        var kiosks = board.GetTiles<MapTile_Kiosk>(ETileType.Trade);
        if (_any)
        {
            data.totalMonopolies = kiosks.Count == 0 ? 0 : CountMonopolies(kiosks);
            return;
        }
        foreach (var goods in data.monopolies.Keys.ToList()) data.monopolies[goods] = IsMonopoly(kiosks, goods);
    }

    private static int CountMonopolies(List<MapTile_Kiosk> kiosks)
    {
        var owned = new Dictionary<string, bool>();
        foreach (var kiosk in kiosks)
        {
            var goods = kiosk.GetGoodsInfo()?.goodID;
            if (string.IsNullOrEmpty(goods)) continue;
            // The flag starts true and is ANDed over the kiosks of a goods, so one kiosk not
            // Acquired keeps it false whatever the order: Acquired, other, Acquired gives true,
            // false, false.
            owned[goods] = owned.GetValueOrDefault(goods, true) && kiosk.GetTileState() == ETileState.Acquired;
        }
        return owned.Values.Count(v => v);
    }

    private static bool IsMonopoly(List<MapTile_Kiosk> kiosks, string goods)
    {
        // Stays false when no kiosk on the board sells the goods, so an absent goods is not taken
        // for a monopoly.
        var any = false;
        foreach (var kiosk in kiosks)
        {
            if (kiosk.GetGoodsInfo()?.goodID != goods) continue;
            if (kiosk.GetTileState() != ETileState.Acquired) return false;
            any = true;
        }
        return any;
    }
}
