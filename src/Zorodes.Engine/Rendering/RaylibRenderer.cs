/*
 * Owns the window and ties its lifetime to the painters that draw into it. Open must come first:
 * it creates the window, then the painters and the frame target, which need its GL context.
 * DrawFrame then applies any change of frame rate or size and lets FrameDrawer walk the scene into
 * the target between BeginDrawing and EndDrawing. Before Open and after Dispose the properties
 * return fixed values instead of calling raylib, and DrawFrame does nothing.
 */
using Raylib_cs;

namespace Zorodes.Engine.Rendering;

/// <summary>The window back end: a resizable raylib window, drawn once per frame. The only place that calls raylib.</summary>
public sealed class RaylibRenderer : IRenderer
{
    private readonly FrameDrawer _drawer = new();
    private RaylibWorldPainter? _world;
    private RaylibScreenPainter? _screen;
    private RaylibFrameTarget? _target;
    private bool _open;
    /// <summary>
    /// The last rate handed to raylib; the starting value makes the first ApplyTargetFps go
    /// through.
    /// </summary>
    private int _fps = int.MinValue;

    /// <summary>
    /// True without a window, so a loop that waits on it ends.
    /// </summary>
    public bool ShouldClose => !_open || Raylib.WindowShouldClose();
    public bool IsMinimized => _open && Raylib.IsWindowMinimized();
    public bool IsFocused => _open && Raylib.IsWindowFocused();
    public int Width => _open ? Raylib.GetRenderWidth() : 0;
    public int Height => _open ? Raylib.GetRenderHeight() : 0;
    public double Now => _open ? Raylib.GetTime() : 0d;
    public RenderStats LastStats { get; private set; }

    public void Open(int width, int height, string title)
    {
        if (_open) throw new InvalidOperationException("[RaylibRenderer] The window is already open");
        // raylib crashes inside InitWindow when there is no display to open, so ask first.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Log.Error("[RaylibRenderer] No display (DISPLAY and WAYLAND_DISPLAY are unset); run headless or under xvfb-run");
            throw new InvalidOperationException("[RaylibRenderer] No display to open a window on");
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The text atlas needs no window to rasterise: it is made while the window opens.
        var atlas = RaylibFontAtlas.PrepareAsync(RaylibScreenPainter.AtlasSize);
        // raylib reads these flags while creating the window, so they must be set before
        // InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Math.Max(1, width), Math.Max(1, height), title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("[RaylibRenderer] Could not open a window (no display or no OpenGL 3.3)");
            throw new InvalidOperationException("[RaylibRenderer] Could not open a window");
        }
        // Set only once the window is ready, so after a failed Open, Dispose doesn't close a
        // window that never opened.
        _open = true;
        // Escape belongs to the game (back button), not to raylib's quit shortcut.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(160, 160);
        ApplyTargetFps();
        _world = new RaylibWorldPainter();
        _screen = new RaylibScreenPainter(atlas);
        // Both painters draw from the screen painter's textures, so the world painter depends on
        // the screen painter staying alive.
        _world.Textures = _screen.Textures;
        _target = new RaylibFrameTarget(_world, _screen);
        // Gives Screen the real framebuffer size before the first frame, as it may differ from the
        // size asked for.
        SyncScreenSize();
        Log.Info($"[RaylibRenderer] Window {Width}x{Height}, OpenGL {Rlgl.GetVersion()}");
    }

    public void DrawFrame()
    {
        if (_target is null) return;
        ApplyTargetFps();
        SyncScreenSize();
        Raylib.BeginDrawing();
        LastStats = _drawer.Draw(_target);
        Raylib.EndDrawing();
    }

    public bool TakeScreenshot(string pngPath)
    {
        if (_target is null)
        {
            Log.Warning($"[RaylibRenderer] No window, no screenshot: {pngPath}");
            return false;
        }
        string full;
        try
        {
            // The folder is made before anything is drawn, so an unusable path costs no extra
            // frame.
            full = Path.GetFullPath(pngPath);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"[RaylibRenderer] Screenshot folder for '{pngPath}' unusable: {ex.Message}");
            return false;
        }

        // The back buffer is undefined after a swap, so draw the same frame again and read it before showing it.
        Raylib.BeginDrawing();
        LastStats = _drawer.Draw(_target);
        // raylib batches draws; without this flush, the last ones could be missing from the pixels
        // read next.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        var ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (!ok) Log.Warning($"[RaylibRenderer] Could not write screenshot {full} (needs a .png name and a writable folder)");
        return ok;
    }

    public void WaitWhileMinimized()
    {
        if (!_open) return;
        // EndDrawing normally polls events, but no frame is drawn here, so polling by hand lets
        // the window notice being restored. The 50 ms sleep keeps the loop from spinning.
        Raylib.WaitTime(0.05);
        Raylib.PollInputEvents();
    }

    public void Dispose()
    {
        // The painters go first, since freeing their GPU resources needs the context that
        // CloseWindow destroys. The cleared fields and _open make a second call harmless.
        _screen?.Dispose();
        _world?.Dispose();
        _screen = null;
        _world = null;
        _target = null;
        if (!_open) return;
        _open = false;
        Raylib.CloseWindow();
    }

    private void SyncScreenSize()
    {
        // A minimized window can report a useless size, so Screen keeps the last real one.
        if (Raylib.IsWindowMinimized()) return;
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        // SetSize is called only on a real change, not every frame.
        if (w > 0 && h > 0 && (w != Screen.width || h != Screen.height)) Screen.SetSize(w, h);
    }

    private void ApplyTargetFps()
    {
        var fps = Application.targetFrameRate;
        if (fps == _fps) return;
        _fps = fps;
        // raylib takes 0 as no limit, so a negative rate such as -1 runs uncapped by this timer.
        Raylib.SetTargetFPS(Math.Max(0, fps));
    }
}
