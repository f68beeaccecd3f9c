/// <summary>The player's experience level went up.</summary>
public class PlayEvent_ReachLevel : PlayEvent
{
    public override PlayEventType type => PlayEventType.ReachLevel;
}
