/// <summary>A tile was bought.</summary>
public class PlayEvent_BuyTile : PlayEvent
{
    public string? tileID;

    public override PlayEventType type => PlayEventType.BuyTile;
}
