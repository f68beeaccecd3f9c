/// <summary>A daily task was completed.</summary>
public class PlayEvent_DailyComplete : PlayEvent
{
    public string? dailyID;

    public override PlayEventType type => PlayEventType.DailyComplete;
}
