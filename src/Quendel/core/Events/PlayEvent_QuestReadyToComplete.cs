/// <summary>A quest's goal is reached and it waits to be claimed.</summary>
public class PlayEvent_QuestReadyToComplete : PlayEvent
{
    public string? questID;
    public float progress;

    public override PlayEventType type => PlayEventType.QuestReadyToComplete;
}
