/// <summary>Amounts spent by item kind; what was spent before the goal never counts.</summary>
public class EventTracker_Spend : BaseEventTracker<PlayEvent_Spend, EventTracker_Spend.Data>
{
    private bool _any;

    [Serializable]
    public class Data : EventTrackerData
    {
        public Dictionary<EItemType, int> spent = new();
    }

    protected override void OnInit()
    {
        _any = EventTrackerItems.IsAny(info);
        data.spent = EventTrackerItems.EnumKeys(info, nameof(EventTracker_Spend), EItemType.None);
        // A list without one readable kind still counts spends of kind None.
        if (data.spent.Count == 0) data.spent[EItemType.None] = 0;
    }

    public override void Activate(bool progressCheck) => base.Activate(false);

    protected override void Callback(PlayEvent_Spend e)
    {
        if (e is null || !EventTrackerItems.Add(data.spent, _any, EItemType.None, e.entity, e.amount)) return;
        base.Callback(e);
    }

    public override float Progress() => Progress(data.spent.Values, -1, true);
}
