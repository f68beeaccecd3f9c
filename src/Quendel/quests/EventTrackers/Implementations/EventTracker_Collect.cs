/// <summary>Gains of the listed collectables; losses do not undo them.</summary>
public class EventTracker_Collect : BaseEventTracker<PlayEvent_Collect, EventTracker_Collect.Data>
{
    private bool _any;

    [Serializable]
    public class Data : EventTrackerData
    {
        public Dictionary<Collectable, int> collectables = new();
    }

    protected override void OnInit()
    {
        _any = EventTrackerItems.IsAny(info);
        data.collectables = EventTrackerItems.EnumKeys(info, nameof(EventTracker_Collect), Collectable.None);
    }

    protected override void Callback(PlayEvent_Collect e)
    {
        if (e is null || e.amount < 0 || !EventTrackerItems.Add(data.collectables, _any, Collectable.None, e.entity, e.amount)) return;
        base.Callback(e);
    }

    public override float Progress() => Progress(data.collectables.Values, -1, true);

    protected override void OldProgressCheck() => CollectableCatchUp.Fill(data.collectables, mapIndex, clampAtZero: true);
}
