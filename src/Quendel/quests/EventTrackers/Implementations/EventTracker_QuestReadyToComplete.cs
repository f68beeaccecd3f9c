/// <summary>A quest's own progress as the quest manager reports it; notifies once it is met.</summary>
public class EventTracker_QuestReadyToComplete : BaseEventTracker<PlayEvent_QuestReadyToComplete, EventTracker_QuestReadyToComplete.Data>
{
    [Serializable]
    public class Data : EventTrackerData
    {
        public string? QuestId;
        public float progress;
    }

    protected override void Callback(PlayEvent_QuestReadyToComplete e)
    {
        if (e is null || !string.IsNullOrEmpty(info.item) && e.questID != info.item) return;
        data.progress = e.progress;
        if (e.progress >= 1f) base.Callback(e);
    }

    public override float Progress() => data.progress;
}
