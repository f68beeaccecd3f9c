/// <summary>Finishing the tutorial named by the item.</summary>
public class EventTracker_PassTutor : BaseEventTracker<PlayEvent_PassTutor, EventTracker_PassTutor.Data>
{
    [Serializable]
    public class Data : EventTrackerData
    {
        public string? tutorialName;
    }

    protected override void Callback(PlayEvent_PassTutor e)
    {
        // Compares with the raw item, so blanks and case matter here.
        if (e is null || e.tutorialName != info.item) return;
        data.tutorialName = e.tutorialName;
        base.Callback(e);
    }

    /// <summary>
    /// Rechecks the stored name against the item, so a restored name of another tutorial gives 0.
    /// </summary>
    public override float Progress() => data.tutorialName == info.item ? 1f : 0f;
}
