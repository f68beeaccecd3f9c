using AppEntry.Implementations;
using PlayerEconomy.Interfaces;
using TimeTracking.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;

namespace Quendel.Tests.AppEntry;

/// <summary>
/// Plays the real game for a while, quits the way the desktop host does, keeps only what reached the disk (the
/// process is gone) and starts again later: the second run must count only the time away.
/// </summary>
public sealed class QuitSaveTests : IDisposable
{
    private const float PlayFrameSeconds = 1f / 3f;
    private static readonly DateTime Start = new(2026, 5, 4, 10, 0, 0, DateTimeKind.Utc);

    private readonly bool _echo = Log.EchoToConsole;
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quendel-quit-" + Guid.NewGuid().ToString("N"));
    private readonly ManualClock _clock = new(Start);
    private readonly LogCapture _logs;
    private readonly HeadlessBoot _boot;
    private GameLauncher? _launcher;

    public QuitSaveTests()
    {
        _boot = new HeadlessBoot(_clock);
        Log.EchoToConsole = false;
        _logs = Log.Capture();
    }

    private GameLauncher Boot(string dataFolder) => _launcher = _boot.Boot(dataFolder);

    private void Frame(double seconds) => _boot.Frame(seconds);

    private void Play(double seconds)
    {
        for (var played = 0d; played < seconds - 1e-6; played += PlayFrameSeconds) Frame(PlayFrameSeconds);
    }

    /// <summary>The host's way out, then the launcher's; afterwards only the files are left.</summary>
    private void QuitLikeTheHost()
    {
        using (var host = new GameHost(new HeadlessHostBackend(), new HostOptions())) host.SendQuit();
        _launcher!.Dispose();
    }

    private static T Service<T>(GameLauncher launcher) where T : class => launcher.Context.Container.Resolve<T>();

    [Theory]
    // Seconds played, seconds away, energy after the restart, regeneration timer after the restart (a unit completed
    // by the first frame drops its excess, as a unit in play does).
    [InlineData(60, 10, 4, 70)]
    [InlineData(170, 20, 5, 0)]
    [InlineData(0, 10, 4, 10)]
    public void Restart_counts_only_the_time_away(int played, int away, int energyAfter, float timerAfter)
    {
        var first = Path.Combine(_root, "first");
        var launcher = Boot(first);
        var energy = Service<IEnergyController>(launcher);
        energy.SetEnergyWithoutNotify(4);
        Assert.True(Game.heroInfo.MaxEnergy > energyAfter);
        Game.inst!.energyRegenTimer = 0f;
        var opened = Service<IPlayerTimeTrackingStorage>(launcher).LastOpenedTime;

        Play(played);
        var closedAt = TimeManager.SystemUtcNow;
        QuitLikeTheHost();

        // Whatever a dying process would still have written is not there: restart from a copy of the folder.
        var second = Path.Combine(_root, "second");
        CopyFolder(first, second);
        _clock.Advance(TimeSpan.FromSeconds(away));
        launcher = Boot(second);

        var tracking = Service<IPlayerTimeTrackingStorage>(launcher);
        Assert.Equal(closedAt, tracking.LastClosedTime);
        Assert.True(tracking.LastClosedTime >= opened);
        Assert.InRange(tracking.TotalTimeInGame.TotalSeconds, played - 0.01, played + 1);
        Assert.Equal(energyAfter, Service<IEnergyController>(launcher).Energy);
        Assert.InRange(Game.inst!.energyRegenTimer, timerAfter - 0.5f, timerAfter + 0.5f);
        Assert.Equal(0, PlayerLoop.UnhandledExceptions);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var directory in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(directory.Replace(from, to));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }

    public void Dispose()
    {
        _launcher?.Dispose();
        _logs.Dispose();
        Log.EchoToConsole = _echo;
        PlayerLoop.ResetAll();
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }
}
