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

    public void Frame()
    {
        _now += GameHost.HeadlessFrameSeconds;
        PlayerLoop.RunFrame(GameHost.HeadlessFrameSeconds, _now);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    public void Dispose()
    {
        Launcher?.Dispose();
        Logs.Dispose();
        PlayerLoop.ResetAll();
        Paths.SetOverride(null);
        Log.EchoToConsole = _echo;
        try { Directory.Delete(DataFolder, recursive: true); } catch (IOException) { }
    }
}
