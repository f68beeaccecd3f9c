/// <summary>Reaching district <c>value</c> or a later one; the flag follows the current district from the start.</summary>
public class EventTracker_ReachMap : BaseEventTracker<PlayEvent_ReachMap, EventTracker_ReachMap.Data>
{
    /// <summary>
    /// Saved with the quest, so the flag outlives a restart.
    /// </summary>
    [Serializable]
    public class Data : EventTrackerData
    {
        public bool hasReached;
    }

    public override void Init(EventTrackerInfo info, Action<EventTracker>? OnCallback)
    {
        base.Init(info, OnCallback);
        // Kept after base.Init because the check reads info.value; Progress can thus be 1 before
        // an event arrives.
        OldProgressCheck();
    }

    protected override void Callback(PlayEvent_ReachMap e)
    {
        if (e is null || e.mapIndex < info.value) return;
        data.hasReached = true;
        base.Callback(e);
    }

    public override float Progress() => data.hasReached ? 1f : 0f;

    protected override void OldProgressCheck()
    {
        // Overwrites the flag both ways: with value 3, index 2 gives false and index 3 true.
        // Without a DistrictsStorage the flag stays as it is.
        if (DistrictsStorage.Instance is { } districts) data.hasReached = districts.DistrictIndex >= info.value;
    }
}
