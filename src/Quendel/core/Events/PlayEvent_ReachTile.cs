/// <summary>The hero stopped on a tile.</summary>
public class PlayEvent_ReachTile : PlayEvent
{
    public string? tileID;

    public override PlayEventType type => PlayEventType.ReachTile;
}
