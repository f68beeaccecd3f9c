/// <summary>A goal that never fills; its event only notifies.</summary>
public class EventTracker_None : BaseEventTracker<PlayEvent_None, EventTrackerData>
{
    public override float Progress() => 0f;
}
