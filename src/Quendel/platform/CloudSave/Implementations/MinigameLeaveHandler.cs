namespace CloudSave.Implementations;

/// <summary>Leaving a minigame is worth a cloud upload.</summary>
public sealed class MinigameLeaveHandler : CloudSaveTrigger
{
    public MinigameLeaveHandler(IMinigameHubController hub) => Hook(() => hub.OnLeaved += Raise, () => hub.OnLeaved -= Raise);
}
