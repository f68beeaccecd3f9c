/// <summary>Beating the boss whose id is the item.</summary>
public class EventTracker_WinBoss : BaseEventTracker<PlayEvent_WinBoss, EventTracker_WinBoss.Data>
{
    [Serializable]
    public class Data : EventTrackerData
    {
        public int bossID;
        public bool isCompleted;
    }

    protected override void OnInit()
    {
        // The id is read once here and kept in data; an unreadable item is logged and leaves
        // bossID untouched.
        if (EventTrackerItems.TryNumber(EventTrackerItems.Compact(info.item), out var boss)) data.bossID = boss;
        else Log.Error("WinBoss tracker type requires a boss ID to be specified at goal item.");
    }

    protected override void Callback(PlayEvent_WinBoss e)
    {
        if (e is null || e.result != EFightResult.Victory || e.bossId != data.bossID) return;
        // Set before base.Callback, so a listener that asks for Progress during the notification
        // already gets 1.
        data.isCompleted = true;
        base.Callback(e);
    }

    public override float Progress() => data.isCompleted ? 1f : 0f;
}
