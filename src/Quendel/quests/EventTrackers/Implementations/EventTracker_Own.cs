/// <summary>A balance held: gains and losses of the listed collectables.</summary>
public class EventTracker_Own : CollectableTracker<EventTracker_Own.Data>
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

    protected override bool GainsOnly => false;
}
