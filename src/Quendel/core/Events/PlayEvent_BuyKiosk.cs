/// <summary>A kiosk was bought.</summary>
public class PlayEvent_BuyKiosk : PlayEvent
{
    public string? tileID;

    public override PlayEventType type => PlayEventType.BuyKiosk;
}
