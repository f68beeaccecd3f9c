/// <summary>A quest's start; only the notification matters, the progress stays 0.</summary>
public class EventTracker_QuestStarted : BaseEventTracker<PlayEvent_QuestStarted, EventTracker_QuestStarted.Data>
{
    [Serializable]
    public class Data : EventTrackerData;

    protected override void Callback(PlayEvent_QuestStarted e)
    {
        if (e is null || !string.IsNullOrEmpty(info.item) && e.questID != info.item) return;
        base.Callback(e);
    }

    public override float Progress() => 0f;
}
