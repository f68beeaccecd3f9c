/// <summary>A balance held: gains and losses of the listed collectables.</summary>
public class EventTracker_Own : CollectableTracker<EventTracker_Own.Data>
{
    [Serializable]
    public class Data : CollectablesData { }

    protected override bool GainsOnly => false;
}
