using System.Diagnostics;

namespace Zorodes.Engine.Rendering;

/// <summary>
/// The headless back end: no window, nothing drawn, but the same walk over cameras and renderers as the window,
/// so headless frames cost the culling and sorting too and tests can check what would be drawn.
/// </summary>
public sealed class NullRenderer : IRenderer
{
    private readonly FrameDrawer _drawer = new();
    private readonly NullFrameTarget _target;
    private readonly Stopwatch _clock = new();
    private int _width = Screen.DefaultWidth;
    private int _height = Screen.DefaultHeight;

    public NullRenderer() => _target = new NullFrameTarget();

    /// <summary>A headless back end whose screen pass goes to <paramref name="screenPainter"/>, so a test can read what a frame shows.</summary>
    public NullRenderer(IScreenPainter screenPainter) => _target = new NullFrameTarget(screenPainter ?? throw new ArgumentNullException(nameof(screenPainter)));

    public bool ShouldClose => false;
    public bool IsMinimized => false;
    public bool IsFocused => true;
    public int Width => _width;
    public int Height => _height;
    public double Now => _clock.Elapsed.TotalSeconds;
    public RenderStats LastStats { get; private set; }

    /// <summary>Cameras of the last frame in drawing order.</summary>
    public int CamerasDrawnCount => _drawer.CameraCount;

    public Camera CameraDrawnAt(int index) => _drawer.CameraAt(index);

    public void Open(int width, int height, string title)
    {
        _width = Math.Max(1, width);
        _height = Math.Max(1, height);
        Screen.SetSize(_width, _height);
        _clock.Restart();
    }

    public void DrawFrame() => LastStats = _drawer.Draw(_target);

    public bool TakeScreenshot(string pngPath)
    {
        Log.Warning($"[NullRenderer] No screenshot without a window: {pngPath}");
        return false;
    }

    public void WaitWhileMinimized() { }

    public void Dispose() => _clock.Stop();
}
