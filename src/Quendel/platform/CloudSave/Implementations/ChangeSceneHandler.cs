namespace CloudSave.Implementations;

/// <summary>Entering and leaving a fight are each worth a cloud upload.</summary>
public sealed class ChangeSceneHandler : CloudSaveTrigger
{
    public ChangeSceneHandler(IScenesController scenes)
    {
        Hook(() => scenes.OnFightSceneActivated += Raise, () => scenes.OnFightSceneActivated -= Raise);
        Hook(() => scenes.OnFightSceneDeactivated += Raise, () => scenes.OnFightSceneDeactivated -= Raise);
    }
}
