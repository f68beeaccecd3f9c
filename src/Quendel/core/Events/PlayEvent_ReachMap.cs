/// <summary>The player moved to a district.</summary>
public class PlayEvent_ReachMap : PlayEvent
{
    public int mapIndex;

    public override PlayEventType type => PlayEventType.ReachMap;
}
