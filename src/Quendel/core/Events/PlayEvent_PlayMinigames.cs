/// <summary>A minigame started.</summary>
public class PlayEvent_PlayMinigames : PlayEvent
{
    /// <summary>
    /// Left unset, it reads as the enum's zero value, not as missing.
    /// </summary>
    public EMinigameType minigameType;

    public override PlayEventType type => PlayEventType.PlayMinigames;
}
