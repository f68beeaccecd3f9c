using Zorodes.Engine;

namespace Loadscreen.Implementations;

/// <summary>The loading screen's state during boot and district downloads; the screen itself comes with the transitions.</summary>
public sealed class LoadscreenController
{
    public bool IsShown { get; private set; }

    /// <summary>0 to 1.</summary>
    public float Progress { get; private set; }

    public string WisdomText { get; private set; } = "";

    public void ShowLoadingProgress()
    {
        IsShown = true;
        Progress = 0f;
        Log.Info("[LoadscreenController] Loading");
    }

    public void UpdateProgress(float progress) => Progress = Math.Clamp(progress, 0f, 1f);

    public void SetWisdomText(string text) => WisdomText = text ?? "";

    public void Hide()
    {
        IsShown = false;
        Progress = 1f;
    }
}
