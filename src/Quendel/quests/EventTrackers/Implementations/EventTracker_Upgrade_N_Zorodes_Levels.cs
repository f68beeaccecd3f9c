/// <summary>N zorodes that each gained at least <c>value</c> levels; N is the item.</summary>
public class EventTracker_Upgrade_N_Zorodes_Levels : BaseEventTracker<PlayEvent_Upgrade_N_Zorodes_Levels, EventTracker_Upgrade_N_Zorodes_Levels.Data>
{
    [Serializable]
    public class Data : EventTrackerData
    {
        public Dictionary<int, int> zorodeLevelsUpgraded = new();
    }

    protected override void Callback(PlayEvent_Upgrade_N_Zorodes_Levels e)
    {
        if (e is null) return;
        // A zorode heard for the first time starts from 0, so no keys have to be prepared at init.
        data.zorodeLevelsUpgraded[e.zorodeID] = data.zorodeLevelsUpgraded.GetValueOrDefault(e.zorodeID) + e.levelsUpgraded;
        base.Callback(e);
    }

    public override float Progress()
    {
        // An item that is no number, or is below 1, gives 0 and keeps n from dividing by zero.
        if (!EventTrackerItems.TryNumber(EventTrackerItems.Compact(info.item), out var n) || n < 1) return 0f;
        // With item 3, value 5 and gains of 5, 7 and 2, two zorodes qualify and the result is 2 /
        // 3.
        var reached = data.zorodeLevelsUpgraded.Values.Count(v => v >= info.value);
        return (float)reached / n;
    }
}
