/// <summary>A quest started after its start dialogue.</summary>
public class PlayEvent_QuestStarted : PlayEvent
{
    public string? questID;

    public override PlayEventType type => PlayEventType.QuestStarted;
}
