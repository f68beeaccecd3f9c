/// <summary>Furniture levels of the home interior.</summary>
public class EventTracker_UpgradeHome : BaseEventTracker<PlayEvent_UpgradeHome, EventTracker_UpgradeHome.Data>
{
    private bool _any;

    [Serializable]
    public class Data : EventTrackerData
    {
        public Dictionary<int, int> furniture = new();
    }

    protected override void OnInit()
    {
        _any = EventTrackerItems.IsAny(info);
        data.furniture = EventTrackerItems.NumberKeys(info, nameof(EventTracker_UpgradeHome), warnUnreadable: true);
    }

    protected override void Callback(PlayEvent_UpgradeHome e)
    {
        if (e is null) return;
        if (_any)
        {
            if (e.level <= data.furniture.GetValueOrDefault(0)) return;
            data.furniture[0] = e.level;
        }
        else if (data.furniture.ContainsKey(e.furnitureID)) data.furniture[e.furnitureID] = e.level;
        else return;
        base.Callback(e);
    }

    public override float Progress()
    {
        var sum = _any ? data.furniture.GetValueOrDefault(0) : data.furniture.Values.Sum();
        return (float)sum / info.value;
    }

    // The home interior is not in the game yet; without one the catch-up leaves the progress as it is.
    protected override void OldProgressCheck() { }
}
