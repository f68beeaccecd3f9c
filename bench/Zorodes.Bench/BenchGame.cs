using System.Diagnostics;
using AppEntry.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tasks;
using Zorodes.Platform;

namespace Zorodes.Bench;

/// <summary>Runs the real game headless in a fresh data folder, frame by frame, and cleans up after it.</summary>
public static class BenchGame
{
    public static string NewDataFolder(string prefix) => Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));

    /// <summary>Engine statics reset and pointed at <paramref name="data"/>, ready for a launch.</summary>
    public static void Boot(string data)
    {
        PlayerLoop.ResetAll();
        Paths.SetOverride(data);
        MainThread.Install();
        EngineBoot.RegisterBuiltIns();
    }

    public static GameLauncher Launch(string data) =>
        GameLauncher.Launch(platform: new PlatformServices(new PlatformOptions(data)), headless: true);

    /// <summary>
    /// Between two frames of the warm-up, the end of the work a warm-up step waits for on the thread pool: the bench's
    /// frames run far faster than a window's, so without it the frames before a measure would follow this machine's speed.
    /// </summary>
    public static void AwaitWarmUpWork()
    {
        if (Zorodes.Engine.Tasks.IdleWork.Waiting is { } work) ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
    }

    public static void Step(ref double now)
    {
        now += GameHost.HeadlessFrameSeconds;
        PlayerLoop.RunFrame(GameHost.HeadlessFrameSeconds, now);
    }

    public static void RunToReady(ref double now, WindowPace? pace = null)
    {
        for (var frame = 0; frame < 120 && !Game.GameIsReady; frame++)
        {
            if (pace is null) Step(ref now);
            else pace.Step(ref now);
        }
        if (!Game.GameIsReady) throw new InvalidOperationException("the game did not reach Ready in 120 frames");
    }

    public static void TearDown(string data)
    {
        PlayerLoop.ResetAll();
        Log.Reset();
        Log.EchoToConsole = false;
        try { Directory.Delete(data, true); } catch (IOException) { }
    }
}

/// <summary>
/// Runs frames and counts the time spent in them. At the window's pace, the rest of each frame's
/// 1/<see cref="Application.targetFrameRate"/> s is slept away as the window waits for its frame rate, so the runtime's
/// background work (the JIT's optimized recompiles) gets the wall time it gets while the player watches; back to back,
/// a frame follows at once.
/// </summary>
public sealed class WindowPace(bool paced)
{
    public bool Paced { get; } = paced;

    /// <summary>Time spent inside frames since the last <see cref="Restart"/>, in ms.</summary>
    public double WorkMs { get; private set; }

    public void Restart() => WorkMs = 0;

    public void Step(ref double now)
    {
        var start = Stopwatch.GetTimestamp();
        BenchGame.Step(ref now);
        var work = Stopwatch.GetElapsedTime(start);
        WorkMs += work.TotalMilliseconds;
        var fps = Application.targetFrameRate;
        if (!Paced || fps <= 0) return;
        var rest = TimeSpan.FromSeconds(1.0 / fps) - work;
        if (rest > TimeSpan.Zero) Thread.Sleep(rest);
    }
}
