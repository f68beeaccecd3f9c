using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>
/// The headless frame target: counts what would be drawn and remembers the camera order. The screen pass may go to a
/// painter of the caller's instead, which then sees every request the window's painter would.
/// </summary>
internal sealed class NullFrameTarget : IFrameTarget
{
    private readonly NullWorldPainter _world = new();
    private readonly NullScreenPainter _screen = new();
    private readonly IScreenPainter? _screenOverride;

    public NullFrameTarget(IScreenPainter? screenPainter = null) => _screenOverride = screenPainter;

    public IWorldPainter WorldPainter => _world;
    public IScreenPainter ScreenPainter => _screenOverride ?? _screen;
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
