/// <summary>The hero's level, read when asked.</summary>
public class EventTracker_ReachLevel : BaseEventTracker<PlayEvent_ReachLevel, EventTrackerData>
{
    public override float Progress() => EventTrackerItems.Clamp01((float)(Game.data?.heroLevel ?? 0) / info.value);
}
