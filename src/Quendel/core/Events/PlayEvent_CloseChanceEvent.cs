/// <summary>Placeholder of the numbering; never raised.</summary>
public class PlayEvent_CloseChanceEvent : PlayEvent
{
    public override PlayEventType type => PlayEventType.CloseChanceEvent;
}
