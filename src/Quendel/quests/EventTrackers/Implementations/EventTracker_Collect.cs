/// <summary>Gains of the listed collectables; losses do not undo them.</summary>
public class EventTracker_Collect : CollectableTracker<EventTracker_Collect.Data>
{
    [Serializable]
    public class Data : CollectablesData { }

    protected override bool GainsOnly => true;
}
