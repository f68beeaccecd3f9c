/// <summary>Placeholder of the numbering; never raised.</summary>
public class PlayEvent_None : PlayEvent
{
    public override PlayEventType type => PlayEventType.None;
}
