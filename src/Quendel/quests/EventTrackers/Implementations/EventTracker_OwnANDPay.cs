/// <summary>Holding enough of a currency to pay, read from the balance when asked.</summary>
public class EventTracker_OwnANDPay : BaseEventTracker<PlayEvent_OwnANDPay, EventTrackerData>
{
    public override float Progress()
    {
        if (info.value <= 0 || !Enum.TryParse<EItemType>(EventTrackerItems.Compact(info.item), true, out var kind)) return 0f;
        return EventTrackerItems.Clamp01((float)global::Economy.Get(kind).amount / info.value);
    }
}
