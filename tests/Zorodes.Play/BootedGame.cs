using AppEntry.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tasks;
using Zorodes.Platform;

namespace Zorodes.Play;

/// <summary>
/// The real entry object booted headless in a fresh data folder, driven frame by frame on the fixed headless step.
/// Tests that use it belong to the Engine collection.
/// </summary>
public sealed class BootedGame : IDisposable
{
    public const int MaxFrames = 30;

    private readonly bool _echo = Log.EchoToConsole;
    private double _now;
    private GameHost? _host;

    /// <summary>
    /// Booted games download their remote groups within a frame, four at a time on a stand-in eight-processor device
    /// however many processors the machine lends the run, so boots stay within their frame budgets and a seeded run
    /// plays the same frames in the tests and the bench. Call it before the first boot.
    /// </summary>
    public static void UseFastRemoteDelivery()
    {
        Environment.SetEnvironmentVariable(global::RemoteAssets.Implementations.RemoteDelivery.RateVariable, "1073741824");
        DeviceInfo.UseProcessorCount(StandInProcessors);
    }

    public const int StandInProcessors = 8;

    public BootedGame()
    {
        PlayerLoop.ResetAll();
        Log.EchoToConsole = false;
        DataFolder = Path.Combine(Path.GetTempPath(), "quendel-boot-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Paths.SetOverride(DataFolder);
        Logs = Log.Capture();
        EngineBoot.RegisterBuiltIns();
    }

    public string DataFolder { get; }
    public LogCapture Logs { get; }
    public GameLauncher? Launcher { get; private set; }

    /// <param name="headless">Nobody answers the consent in a headless boot, unless a test does.</param>
    /// <param name="tutorial">Off by default: the entry tutorial would block the board of tests that are not about it.</param>
    public GameLauncher Launch(StandInFaults? faults = null, bool tester = false, GameObject? console = null, GameConfigSO? config = null,
        bool headless = true, Zorodes.Engine.DevConsole.DeveloperConsole? developerConsole = null, bool tutorial = false)
    {
        if (config is null)
        {
            config = GameConfigSOLoader.Load();
            config.TutorialEnabled = tutorial;
        }
        // The game awaits frame waits; they run on the loop's own context, as in the desktop host.
        MainThread.Install();
        var platform = new PlatformServices(new PlatformOptions(DataFolder) { Faults = faults ?? new StandInFaults() });
        Launcher = GameLauncher.Launch(tester, developerConsole, console, platform, config: config, headless: headless);
        return Launcher;
    }

    /// <summary>Saves the consent a returning player gave, so the start asks nothing.</summary>
    public void GiveConsent(int locale = 0)
    {
        var saves = Path.Combine(DataFolder, "PlayerData");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), $$"""{"Version":"1.36.0","IsConsentGiven":true,"Locale":{{locale}}}""");
    }

    /// <summary>Ends this launch (as a restart would) so the next Launch starts over on the same data folder.</summary>
    public void Relaunch()
    {
        Launcher?.Dispose();
        Launcher = null;
        PlayerLoop.ResetAll();
        Logs.Clear();
    }

    /// <summary>
    /// Ends the game as the desktop's quit does: the quit callbacks, then every changed save written and its writer
    /// drained. The data folder stays until <see cref="Dispose"/>, so what the run saved can be read.
    /// </summary>
    public void Quit()
    {
        if (_host is not null) _host.SendQuit();
        else PlayerLoop.SendQuit();
        Launcher?.Dispose();
        Launcher = null;
    }

    /// <summary>True once the frames run through the desktop's headless host (see <see cref="UseHeadlessHost"/>).</summary>
    public bool Hosted => _host is not null;

    /// <summary>
    /// From here on each frame is the desktop's --headless frame: the host's step with its input frame, and every frame
    /// drawn through the headless renderer. Call it before <see cref="Launch"/>, as the desktop starts its host first.
    /// </summary>
    /// <param name="draw">Off for a run that only plays: the frames skip the drawing walk (see <see cref="HostOptions.DrawHeadless"/>).</param>
    public GameHost UseHeadlessHost(int width, int height, bool draw = true)
    {
        // A host before this one in the process may have quit the application; this one starts as a new process does.
        Application.Reset();
        _host = new GameHost(new HeadlessHostBackend(), new HostOptions { Headless = true, Width = width, Height = height, DrawHeadless = draw });
        _host.Start();
        return _host;
    }

    /// <summary>The device clock, when <see cref="UseFrameClock"/> put one in; it moves one frame step per frame.</summary>
    public ManualClock? Clock { get; private set; }

    /// <summary>
    /// The game reads device time from a clock that starts at <paramref name="start"/> and moves with the frames, so a
    /// seeded run repeats; time away is added to it (see <see cref="ManualClock.Advance"/>). Call it before <see cref="Launch"/>.
    /// </summary>
    public ManualClock UseFrameClock(DateTime start)
    {
        Clock = new ManualClock(start);
        TimeManager.Clock = Clock;
        return Clock;
    }

    public T Resolve<T>() where T : class => Launcher!.Context.Container.Resolve<T>();

    /// <summary>The number of frames until the game is ready, or -1 when it is not within <see cref="MaxFrames"/>.</summary>
    public int RunUntilReady()
    {
        for (var frame = 1; frame <= MaxFrames; frame++)
        {
            Frame();
            if (Game.GameIsReady) return frame;
        }
        return -1;
    }

    /// <summary>Called around each frame, for a bench that times them; the frames themselves run on the frame clock.</summary>
    public Action? BeforeFrame { get; set; }

    public Action? AfterFrame { get; set; }

    public void Frame()
    {
        BeforeFrame?.Invoke();
        RunFrame();
        AfterFrame?.Invoke();
    }

    private void RunFrame()
    {
        Clock?.Advance(TimeSpan.FromSeconds(GameHost.HeadlessFrameSeconds));
        if (_host is not null)
        {
            _host.Step();
            return;
        }
        _now += GameHost.HeadlessFrameSeconds;
        PlayerLoop.RunFrame(GameHost.HeadlessFrameSeconds, _now);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    public void Dispose()
    {
        // The desktop's order: the quit callbacks, then the saves and contexts, then the back end.
        _host?.SendQuit();
        Launcher?.Dispose();
        if (_host is not null)
        {
            _host.Dispose();
            Application.Reset();
        }
        Logs.Dispose();
        PlayerLoop.ResetAll();
        Paths.SetOverride(null);
        Log.EchoToConsole = _echo;
        try { Directory.Delete(DataFolder, recursive: true); } catch (IOException) { }
    }
}
