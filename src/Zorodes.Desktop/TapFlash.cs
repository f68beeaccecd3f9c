using Zorodes.Engine;
using Zorodes.Engine.Physics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Desktop;

/// <summary>Brightens its block when tapped, to show world taps reach objects.</summary>
public sealed class TapFlash : MonoBehaviour, ITappable
{
    public MeshRenderer? Target;
    private bool _lit;

    public void OnTap()
    {
        if (Target is null) return;
        _lit = !_lit;
        Target.color = _lit ? Color.Lerp(Target.color, Color.white, 0.5f) : Target.color;
    }
}
