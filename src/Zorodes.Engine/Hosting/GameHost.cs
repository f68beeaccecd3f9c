using Zorodes.Engine.Audio;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Hosting;

/// <summary>
/// Runs the frame loop. The window and the headless host differ only in the clock (real time versus a fixed
/// step per frame) and the back end that draws.
/// </summary>
public sealed class GameHost : IDisposable
{
    public const double HeadlessFrameSeconds = 1d / 60d;

    private readonly IRenderer _renderer;
    private readonly HostOptions _options;
    private double _clock;
    private double _lastNow;
    private bool _minimized;
    private bool _quitSent;

    public GameHost(IRenderer renderer, HostOptions options)
    {
        _renderer = renderer;
        _options = options;
    }

    public int FramesRun { get; private set; }
    public IRenderer Renderer => _renderer;

    /// <summary>Opens the window (if any) and points the loop's drawing at the back end.</summary>
    public void Start()
    {
        _renderer.Open(_options.Width, _options.Height, "Zorodes");
        Screen.SetSize(_renderer.Width, _renderer.Height);
        if (_renderer.IsHeadless) Application.UrlOpener = new UrlOpener(new LoggingProcessLauncher());
        PlayerLoop.Render = _renderer.DrawFrame;
        Input.source = _renderer.IsHeadless ? new ScriptedInputSource() : new RaylibInputSource();
        _lastNow = _renderer.IsHeadless ? 0 : _renderer.Now;
    }

    /// <summary>Runs one frame; false once the run should end.</summary>
    public bool Step()
    {
        if (Application.QuitRequested || (!_renderer.IsHeadless && _renderer.ShouldClose)) return false;

        if (!_renderer.IsHeadless && UpdateMinimized())
        {
            // Not ticked while minimised: time away is credited once, from the clock, when the game resumes.
            _renderer.WaitWhileMinimized();
            _lastNow = _renderer.Now;
            return true;
        }

        double dt;
        if (_renderer.IsHeadless)
        {
            dt = HeadlessFrameSeconds;
            _clock += dt;
        }
        else
        {
            var now = _renderer.Now;
            dt = now - _lastNow;
            _lastNow = now;
            _clock = now;
        }

        Input.BeginFrame();
        PlayerLoop.RunFrame(dt, _clock);
        if (Screen.width != _renderer.Width || Screen.height != _renderer.Height) Screen.SetSize(_renderer.Width, _renderer.Height);
        FramesRun++;
        return !(_options.Frames is { } max && FramesRun >= max);
    }

    /// <summary>Runs until quit or the frame limit; returns the process exit code.</summary>
    public int Run()
    {
        Start();
        while (Step()) { }
        return Finish();
    }

    public int Finish()
    {
        if (_options.ScreenshotPath is { } shot)
        {
            var path = Path.GetFullPath(shot);
            if (_renderer.TakeScreenshot(path)) Log.Info($"[GameHost] Screenshot saved to {path}");
            else Log.Warning($"[GameHost] Screenshot not taken: {path}");
        }
        SendQuit();
        var errors = PlayerLoop.UnhandledExceptions;
        if (errors > 0) Log.Error($"[GameHost] {errors} unhandled exception(s) reached the frame loop");
        return errors > 0 ? 1 : Application.ExitCode;
    }

    private bool UpdateMinimized()
    {
        var minimized = _renderer.IsMinimized;
        if (minimized == _minimized) return minimized;
        _minimized = minimized;
        PlayerLoop.SendFocus(!minimized);
        PlayerLoop.SendPause(minimized);
        AudioListener.pause = minimized;
        return minimized;
    }

    private void SendQuit()
    {
        if (_quitSent) return;
        _quitSent = true;
        PlayerLoop.SendQuit();
        if (!Application.QuitRequested) Application.Quit();
        Prefs.Save();
        Application.isPlaying = false;
    }

    public void Dispose()
    {
        SendQuit();
        _renderer.Dispose();
    }
}
