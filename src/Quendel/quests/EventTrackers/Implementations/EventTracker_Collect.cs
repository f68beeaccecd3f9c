/// <summary>Gains of the listed collectables; losses do not undo them.</summary>
public class EventTracker_Collect : CollectableTracker<EventTracker_Collect.Data>
{
    [Serializable]
    public class Data : EventTrackerData
    {
        public Dictionary<Collectable, int> collectables = new();
    }

    protected override Dictionary<Collectable, int> Collectables
    {
        get => data.collectables;
        set => data.collectables = value;
    }

    protected override bool GainsOnly => true;
}
