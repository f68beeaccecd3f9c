using Zorodes.Engine.Audio;

namespace Zorodes.Engine.Hosting;

/// <summary>
/// Runs the frame loop over one back end: Update, Draw, end of frame. A window and a headless run differ only in
/// the back end, chosen once in <see cref="HostBackends.Create"/>.
/// </summary>
public sealed class GameHost(IHostBackend backend, HostOptions options) : IDisposable
{
    public const double HeadlessFrameSeconds = HeadlessHostBackend.FrameSeconds;

    private double _clock;
    private bool _minimized;
    private bool _quitSent;
    private volatile bool _stopRequested;

    public int FramesRun { get; private set; }

    public IHostBackend Backend => backend;

    /// <summary>Opens the window (if any) and points the loop's drawing, input, sound and URLs at the back end.</summary>
    public void Start()
    {
        var renderer = backend.Renderer;
        renderer.Open(options.Width, options.Height, "Zorodes");
        Screen.SetSize(renderer.Width, renderer.Height);
        Application.UrlOpener = new UrlOpener(backend.UrlLauncher);
        PlayerLoop.Render = options.Headless && !options.DrawHeadless ? null : renderer.DrawFrame;
        Input.source = backend.Input;
        if (backend.Audio is { } audio) AudioSystem.Install(audio);
        backend.NextFrameDelta();
    }

    /// <summary>Safe from any thread (a signal handler): the loop ends after the frame it is in.</summary>
    public void RequestStop() => _stopRequested = true;

    /// <summary>Runs one frame; false once the run should end.</summary>
    public bool Step()
    {
        if (_stopRequested || Application.QuitRequested || backend.ShouldClose) return false;

        if (UpdateMinimized())
        {
            // Not ticked while minimised: time away is credited once, from the clock, when the game resumes.
            backend.WaitWhileMinimized();
            return true;
        }

        var dt = backend.NextFrameDelta();
        _clock += dt;
        Input.BeginFrame();
        PlayerLoop.RunFrame(dt, _clock);
        var renderer = backend.Renderer;
        if (Screen.width != renderer.Width || Screen.height != renderer.Height) Screen.SetSize(renderer.Width, renderer.Height);
        FramesRun++;
        return !(options.Frames is { } max && FramesRun >= max);
    }

    /// <summary>The last frame's screenshot, then the quit callbacks; returns the process exit code.</summary>
    public int Finish()
    {
        if (options.ScreenshotPath is { } shot)
        {
            var path = Path.GetFullPath(shot);
            if (backend.Renderer.TakeScreenshot(path)) Log.Info($"[GameHost] Screenshot saved to {path}");
            else Log.Warning($"[GameHost] Screenshot not taken: {path}");
        }
        SendQuit();
        var errors = PlayerLoop.UnhandledExceptions;
        if (errors > 0) Log.Error($"[GameHost] {errors} unhandled exception(s) reached the frame loop");
        return errors > 0 ? 1 : Application.ExitCode;
    }

    private bool UpdateMinimized()
    {
        var minimized = backend.IsMinimized;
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
        backend.Dispose();
    }
}
