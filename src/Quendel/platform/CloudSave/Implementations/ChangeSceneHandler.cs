using CloudSave.Interfaces;
using SceneManagement.Interfaces;

namespace CloudSave.Implementations;

/// <summary>Entering and leaving a fight are each worth a cloud upload.</summary>
public sealed class ChangeSceneHandler : ICloudSaveTrigger, IDisposable
{
    private readonly IScenesController _scenes;

    public ChangeSceneHandler(IScenesController scenes)
    {
        _scenes = scenes;
        _scenes.OnFightSceneActivated += Raise;
        _scenes.OnFightSceneDeactivated += Raise;
    }

    public event Action? OnSaveTriggered;

    private void Raise() => OnSaveTriggered?.Invoke();

    public void Dispose()
    {
        OnSaveTriggered = null;
        _scenes.OnFightSceneActivated -= Raise;
        _scenes.OnFightSceneDeactivated -= Raise;
    }
}
