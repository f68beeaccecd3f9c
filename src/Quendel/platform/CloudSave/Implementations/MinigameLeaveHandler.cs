using CloudSave.Interfaces;
using Minigames.Interfaces;

namespace CloudSave.Implementations;

/// <summary>Leaving a minigame is worth a cloud upload.</summary>
public sealed class MinigameLeaveHandler : ICloudSaveTrigger, IDisposable
{
    private readonly IMinigameHubController _hub;

    public MinigameLeaveHandler(IMinigameHubController hub)
    {
        _hub = hub;
        _hub.OnLeaved += Raise;
    }

    public event Action? OnSaveTriggered;

    private void Raise() => OnSaveTriggered?.Invoke();

    public void Dispose()
    {
        OnSaveTriggered = null;
        _hub.OnLeaved -= Raise;
    }
}
