using System.Diagnostics;
using AppEntry.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tasks;
using Zorodes.Platform;

namespace Zorodes.Bench;

/// <summary>A first run of the game in an empty data folder: engine boot, container, save load, fetch, to Ready.</summary>
public static class StartupBench
{
    public static BenchResult Run(bool quick)
    {
        var samples = new List<double>();
        var runs = quick ? 5 : 20;
        for (var r = 0; r < runs; r++)
        {
            var data = Path.Combine(Path.GetTempPath(), "zorodes-bench-" + Guid.NewGuid().ToString("N"));
            var t0 = Stopwatch.GetTimestamp();
            PlayerLoop.ResetAll();
            Paths.SetOverride(data);
            MainThread.Install();
            EngineBoot.RegisterBuiltIns();
            using var launcher = GameLauncher.Launch(platform: new PlatformServices(new PlatformOptions(data)), headless: true);
            var now = 0d;
            for (var frame = 0; frame < 120 && !Game.GameIsReady; frame++)
            {
                now += GameHost.HeadlessFrameSeconds;
                PlayerLoop.RunFrame(GameHost.HeadlessFrameSeconds, now);
            }
            if (!Game.GameIsReady) throw new InvalidOperationException("the game did not reach Ready in 120 frames");
            samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            PlayerLoop.ResetAll();
            Log.Reset();
            Log.EchoToConsole = false;
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
        return BenchResult.From("start-up to Ready (first run)", samples, 1000);
    }
}
