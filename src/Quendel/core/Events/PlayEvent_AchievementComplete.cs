/// <summary>An achievement was completed.</summary>
public class PlayEvent_AchievementComplete : PlayEvent
{
    /// <summary>
    /// Null until the sender sets it, so listeners must allow for that.
    /// </summary>
    public string? achievementID;

    public override PlayEventType type => PlayEventType.AchievementComplete;
}
