/// <summary>Doubles thrown from the start of the goal.</summary>
public class EventTracker_ThrowDouble : BaseEventTracker<PlayEvent_ThrowDouble, EventTracker_ThrowDouble.Data>
{
    [Serializable]
    public class Data : EventTrackerData
    {
        public int count;
    }

    /// <summary>
    /// Drops the caller's wish for a catch-up, so only throws heard while the goal runs are
    /// counted.
    /// </summary>
    public override void Activate(bool progressCheck) => base.Activate(false);

    protected override void Callback(PlayEvent_ThrowDouble e)
    {
        if (e is null) return;
        data.count++;
        base.Callback(e);
    }

    /// <summary>
    /// A value of 0 or less yields 0 instead of a division by zero; 2 doubles of 5 give 0.4.
    /// </summary>
    public override float Progress() => info.value <= 0 ? 0f : EventTrackerItems.Clamp01((float)data.count / info.value);
}
