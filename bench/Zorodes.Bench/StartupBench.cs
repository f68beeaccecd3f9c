using System.Diagnostics;

namespace Zorodes.Bench;

/// <summary>
/// A first run's boot in an empty data folder (engine boot, container, save load, fetch, to Ready), repeated in one
/// process: the runtime, the JIT's code and the assemblies are warm after the first, so this is a warm reboot, not
/// a player's start-up (PublishedStartupBench times that, process and all).
/// </summary>
public static class StartupBench
{
    public static BenchResult Run(bool quick)
    {
        var samples = new List<double>();
        var runs = quick ? 5 : 20;
        for (var r = 0; r < runs; r++)
        {
            var data = BenchGame.NewDataFolder("zorodes-bench-");
            var t0 = Stopwatch.GetTimestamp();
            BenchGame.Boot(data);
            using var launcher = BenchGame.Launch(data);
            var now = 0d;
            BenchGame.RunToReady(ref now);
            samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            BenchGame.TearDown(data);
        }
        return BenchResult.From("warm reboot to Ready (in process)", samples, 1000);
    }
}
