using Zorodes.Engine.Audio;
using Zorodes.Engine.InputSystem;

namespace Zorodes.Engine.Hosting;

/// <summary>
/// Runs the frame loop over one back end: Update, Draw, end of frame. A window and a headless run differ only in
/// the back end, chosen once in <see cref="HostBackends.Create"/>.
/// </summary>
public sealed class GameHost : IDisposable
{
    public const double HeadlessFrameSeconds = HeadlessHostBackend.FrameSeconds;

    private readonly IHostBackend _backend;
    private readonly HostOptions _options;
    private double _clock;
    private bool _minimized;
    private bool _quitSent;
    private volatile bool _stopRequested;

    public GameHost(IHostBackend backend, HostOptions options)
    {
        _backend = backend;
        _options = options;
    }

    public int FramesRun { get; private set; }

    public IHostBackend Backend => _backend;

    /// <summary>Opens the window (if any) and points the loop's drawing, input, sound and URLs at the back end.</summary>
    public void Start()
    {
        var renderer = _backend.Renderer;
        renderer.Open(_options.Width, _options.Height, "Zorodes");
        Screen.SetSize(renderer.Width, renderer.Height);
        Application.UrlOpener = new UrlOpener(_backend.UrlLauncher);
        PlayerLoop.Render = _options.Headless && !_options.DrawHeadless ? null : renderer.DrawFrame;
        Input.source = _backend.Input;
        if (_backend.Audio is { } audio) AudioSystem.Install(audio);
        _backend.NextFrameDelta();
    }

    /// <summary>Safe from any thread (a signal handler): the loop ends after the frame it is in.</summary>
    public void RequestStop() => _stopRequested = true;

    /// <summary>Runs one frame; false once the run should end.</summary>
    public bool Step()
    {
        if (_stopRequested || Application.QuitRequested || _backend.ShouldClose) return false;

        if (UpdateMinimized())
        {
            // Not ticked while minimised: time away is credited once, from the clock, when the game resumes.
            _backend.WaitWhileMinimized();
            return true;
        }

        var dt = _backend.NextFrameDelta();
        _clock += dt;
        Input.BeginFrame();
        PlayerLoop.RunFrame(dt, _clock);
        var renderer = _backend.Renderer;
        if (Screen.width != renderer.Width || Screen.height != renderer.Height) Screen.SetSize(renderer.Width, renderer.Height);
        FramesRun++;
        return !(_options.Frames is { } max && FramesRun >= max);
    }

    /// <summary>The last frame's screenshot, then the quit callbacks; returns the process exit code.</summary>
    public int Finish()
    {
        if (_options.ScreenshotPath is { } shot)
        {
            var path = Path.GetFullPath(shot);
            if (_backend.Renderer.TakeScreenshot(path)) Log.Info($"[GameHost] Screenshot saved to {path}");
            else Log.Warning($"[GameHost] Screenshot not taken: {path}");
        }
        SendQuit();
        var errors = PlayerLoop.UnhandledExceptions;
        if (errors > 0) Log.Error($"[GameHost] {errors} unhandled exception(s) reached the frame loop");
        return errors > 0 ? 1 : Application.ExitCode;
    }

    private bool UpdateMinimized()
    {
        var minimized = _backend.IsMinimized;
        if (minimized == _minimized) return minimized;
        _minimized = minimized;
        PlayerLoop.SendFocus(!minimized);
        PlayerLoop.SendPause(minimized);
        AudioListener.pause = minimized;
        return minimized;
    }

    /// <summary>The quit callbacks and the prefs file, once; every way out passes here before the saves are closed.</summary>
    public void SendQuit()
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
        _backend.Dispose();
    }
}
