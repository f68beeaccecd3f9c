/// <summary>The hero passed over a tile.</summary>
public class PlayEvent_PassTile : PlayEvent
{
    public string? tileID;

    public override PlayEventType type => PlayEventType.PassTile;
}
