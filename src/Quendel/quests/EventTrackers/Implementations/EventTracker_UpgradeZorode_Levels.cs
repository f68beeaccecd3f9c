/// <summary>Levels gained by zorodes: a total, or per listed zorode.</summary>
public class EventTracker_UpgradeZorode_Levels : BaseEventTracker<PlayEvent_UpgradeZorode_Levels, EventTracker_UpgradeZorode_Levels.Data>
{
    private bool _any;

    [Serializable]
    public class Data : EventTrackerData
    {
        public Dictionary<int, int> zorodeLevelsUpgraded = new();
        public int totalLevelsUpgraded;
    }

    protected override void OnInit()
    {
        _any = EventTrackerItems.IsAny(info);
        // Resets only the store that this goal uses; Progress reads the same one, chosen by _any.
        if (_any) data.totalLevelsUpgraded = 0;
        else data.zorodeLevelsUpgraded = EventTrackerItems.NumberKeys(info, nameof(EventTracker_UpgradeZorode_Levels), warnUnreadable: false);
    }

    protected override void Callback(PlayEvent_UpgradeZorode_Levels e)
    {
        if (e is null) return;
        // The total takes the levels of whichever zorode the event names; otherwise Add must
        // accept the zorode, or the event ends without a notification.
        if (_any) data.totalLevelsUpgraded += e.levelsUpgraded;
        else if (!EventTrackerItems.Add(data.zorodeLevelsUpgraded, false, e.zorodeID, e.zorodeID, e.levelsUpgraded)) return;
        base.Callback(e);
    }

    /// <summary>
    /// In the any case 6 levels of 10 give 0.6, and 12 give 1.2, as no cap is applied to that
    /// branch.
    /// </summary>
    public override float Progress() =>
        _any ? (float)data.totalLevelsUpgraded / info.value : Progress(data.zorodeLevelsUpgraded.Values, -1, true);
}
