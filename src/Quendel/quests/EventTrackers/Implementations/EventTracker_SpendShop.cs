/// <summary>Money spent in the shop from the start of the goal.</summary>
public class EventTracker_SpendShop : BaseEventTracker<PlayEvent_SpendShop, EventTracker_SpendShop.Data>
{
    [Serializable]
    public class Data : EventTrackerData
    {
        public int spend;
    }

    /// <summary>
    /// Passes false whatever the caller asks, so no catch-up fills in earlier spending.
    /// </summary>
    public override void Activate(bool progressCheck) => base.Activate(false);

    protected override void Callback(PlayEvent_SpendShop e)
    {
        if (e is null) return;
        // A zero or negative amount leaves the sum alone, yet base.Callback still runs.
        if (e.amount > 0) data.spend += e.amount;
        base.Callback(e);
    }

    /// <summary>
    /// 150 spent of 200 gives 0.75.
    /// </summary>
    public override float Progress() => info.value <= 0 ? 0f : EventTrackerItems.Clamp01((float)data.spend / info.value);
}
