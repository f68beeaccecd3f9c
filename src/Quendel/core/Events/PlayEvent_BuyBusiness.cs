/// <summary>A business was bought.</summary>
public class PlayEvent_BuyBusiness : PlayEvent
{
    public string? tileID;

    public override PlayEventType type => PlayEventType.BuyBusiness;
}
