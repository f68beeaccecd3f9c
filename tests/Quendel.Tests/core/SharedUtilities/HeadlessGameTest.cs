using AppEntry.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tasks;
using Zorodes.Platform;

namespace Quendel.Tests.SharedUtilities;

/// <summary>The real game booted headless in a fresh data folder, stepped by the fixed frame clock.</summary>
public abstract class HeadlessGameTest : StaticsTestBase
{
    private double _now;
    private GameLauncher? _launcher;

    protected HeadlessGameTest()
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "quendel-game-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Paths.SetOverride(DataFolder);
    }

    private const double SliceClockStepMs = 0.05;

    /// <summary>Frames the whole warm-up after Ready takes at the fixed slice clock, with room for the queue to grow.</summary>
    private const int WarmUpFrameLimit = 3000;

    protected string DataFolder { get; }

    protected string SavePath(string model) => Path.Combine(DataFolder, "PlayerData", model + ".save");

    /// <param name="tutorial">Off by default: the entry tutorial would block the board of tests that are not about it.</param>
    protected GameLauncher Launch(bool headless = true, bool tutorial = false)
    {
        MainThread.Install();
        EngineBoot.RegisterBuiltIns();
        var config = GameConfigSOLoader.Load();
        config.TutorialEnabled = tutorial;
        _launcher = GameLauncher.Launch(platform: new PlatformServices(new PlatformOptions(DataFolder)), headless: headless, config: config);
        // The warm-up's budget counts slices here, not this machine's milliseconds: a loaded test machine runs the
        // same slices in the same frames as a quiet one (30 a frame at the default budget).
        var reads = 0;
        IdleWork.Clock = () => reads++ * SliceClockStepMs;
        return _launcher;
    }

    /// <summary>Quits the running game and starts it again on the same data folder.</summary>
    protected GameLauncher Relaunch(bool headless = true)
    {
        _launcher?.Dispose();
        PlayerLoop.ResetAll();
        Paths.SetOverride(DataFolder);
        return Launch(headless);
    }

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _now += GameHost.HeadlessFrameSeconds;
            PlayerLoop.RunFrame(GameHost.HeadlessFrameSeconds, _now);
        }
    }

    /// <summary>
    /// Steps frames until the idle warm-up is done. A step that waits for work on the thread pool (the world map's
    /// picture) is given that work's end before the next frame, so a busy machine runs the same steps in the same frames.
    /// </summary>
    protected void FramesUntilWarmedUp()
    {
        for (var frame = 0; frame < WarmUpFrameLimit && !IdleWork.IsIdle; frame++)
        {
            Frames(1);
            if (IdleWork.Waiting is { } work) ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
        }
    }

    protected static string WarmUpState =>
        $"{IdleWork.Pending} warm-up steps left, on {IdleWork.NextStep}, paused {IdleWork.IsPaused}";

    /// <summary>Steps until Ready, then one frame more so the end-of-frame saves are written.</summary>
    protected void RunUntilReady()
    {
        for (var frame = 0; frame < 30 && !Game.GameIsReady; frame++) Frames(1);
        Assert.True(Game.GameIsReady, "the game reached Ready");
        Frames(1);
    }

    public override void Dispose()
    {
        _launcher?.Dispose();
        base.Dispose();
        Paths.SetOverride(null);
        try { Directory.Delete(DataFolder, recursive: true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
