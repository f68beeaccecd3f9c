/// <summary>Placeholder of the numbering; never raised.</summary>
public class PlayEvent_CloseTile : PlayEvent
{
    public override PlayEventType type => PlayEventType.CloseTile;
}
