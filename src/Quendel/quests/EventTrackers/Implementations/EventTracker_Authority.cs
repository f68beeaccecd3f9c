/// <summary>The player's authority, taken afresh at every activation.</summary>
public class EventTracker_Authority : BaseEventTracker<PlayEvent_Authority, EventTracker_Authority.Data>
{
    [Serializable]
    public class Data : EventTrackerData
    {
        public int authority;
    }

    public override void Activate(bool progressCheck)
    {
        base.Activate(progressCheck);
        // Set after base.Activate, so the live balance replaces whatever data held by then;
        // without a controller the earlier amount stays.
        if (AuthorityController.Instance is { } authority) data.authority = authority.Authority;
    }

    protected override void Callback(PlayEvent_Authority e)
    {
        if (e is null) return;
        // The event carries a change, not a balance: 50 held and an event of 5 give 55.
        data.authority += e.authority;
        base.Callback(e);
    }

    public override float Progress() => (float)data.authority / info.value;
}
