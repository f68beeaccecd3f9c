/*
 * Boots the game in process and steps it by hand. Boot clears the player loop and sets the clock
 * and data folder before launching, so the launch already sees them, then runs frames until Ready.
 * Frame moves the manual clock and the loop by the same amount, keeping saved times and frame time
 * together.
 */
using AppEntry.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tasks;
using Zorodes.Platform;

namespace Quendel.Tests.AppEntry;

/// <summary>The real game booted headless in a data folder, with the save clock stepping along with the frames.</summary>
public sealed class HeadlessBoot
{
    private const int MaxFrames = 30;

    private readonly ManualClock _clock;
    /// <summary>
    /// Carries on across several Boot calls, as the shared clock does.
    /// </summary>
    private double _now;

    public HeadlessBoot(ManualClock clock) => _clock = clock;

    public GameLauncher? Launcher { get; private set; }

    public GameLauncher Boot(string dataFolder)
    {
        PlayerLoop.ResetAll();
        TimeManager.Clock = _clock;
        Directory.CreateDirectory(dataFolder);
        Paths.SetOverride(dataFolder);
        EngineBoot.RegisterBuiltIns();
        MainThread.Install();
        Launcher = GameLauncher.Launch(platform: new PlatformServices(new PlatformOptions(dataFolder)), headless: true);
        for (var frame = 0; frame < MaxFrames && !Game.GameIsReady; frame++) Frame(GameHost.HeadlessFrameSeconds);
        Assert.True(Game.GameIsReady);
        return Launcher;
    }

    public void Frame(double seconds)
    {
        _now += seconds;
        _clock.Advance(TimeSpan.FromSeconds(seconds));
        PlayerLoop.RunFrame(seconds, _now);
    }

    /// <summary>
    /// Needs an earlier Boot: Launcher is null until then.
    /// </summary>
    public T Service<T>() where T : class => Launcher!.Context.Container.Resolve<T>();
}
