using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Zorodes.Desktop;

/// <summary>Shows the frame number and frame cost in the test scene.</summary>
public sealed class FrameCounter : MonoBehaviour
{
    public ScreenLabel? Label;

    protected override void Update()
    {
        if (Label is null) return;
        Label.text = $"Zorodes {Application.version} · кадр {Time.frameCount} · {PlayerLoop.LastFrameCpuMs:0.00} ms";
    }
}
