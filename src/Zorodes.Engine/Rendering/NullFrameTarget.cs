using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>The headless frame target: counts what would be drawn and remembers the camera order.</summary>
internal sealed class NullFrameTarget : IFrameTarget
{
    private readonly NullWorldPainter _world = new();
    private readonly NullScreenPainter _screen = new();

    public IWorldPainter WorldPainter => _world;
    public IScreenPainter ScreenPainter => _screen;
    public int DrawCalls => _world.DrawCalls + _screen.DrawCalls;

    public void BeginFrame(Color background)
    {
        _world.DrawCalls = 0;
        _screen.DrawCalls = 0;
    }

    public void BeginCamera(Camera camera, in Matrix4x4 view, in Matrix4x4 projection, in SceneLighting lighting) { }

    public void EndCamera() { }

    public void BeginScreen() { }

    public void EndScreen() => _screen.ResetClips();
}
