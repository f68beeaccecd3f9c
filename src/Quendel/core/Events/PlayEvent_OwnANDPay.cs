/// <summary>Placeholder of the numbering; never raised.</summary>
public class PlayEvent_OwnANDPay : PlayEvent
{
    public override PlayEventType type => PlayEventType.OwnANDPay;
}
