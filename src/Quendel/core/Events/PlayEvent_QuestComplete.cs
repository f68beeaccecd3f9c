/// <summary>A quest's rewards were claimed.</summary>
public class PlayEvent_QuestComplete : PlayEvent
{
    public string? questID;

    public override PlayEventType type => PlayEventType.QuestComplete;
}
