using System.Diagnostics;
using Zorodes.Engine;

namespace Zorodes.Bench;

/// <summary>Engine boot to the first finished frame of a populated scene.</summary>
public static class StartupBench
{
    public static BenchResult Run(bool quick)
    {
        var samples = new List<double>();
        var runs = quick ? 5 : 20;
        for (var r = 0; r < runs; r++)
        {
            var t0 = Stopwatch.GetTimestamp();
            PlayerLoop.ResetAll();
            SceneManager.RegisterBuilder("Bench", _ => BenchScene.Build(500));
            SceneManager.LoadScene("Bench");
            PlayerLoop.RunFrame(1d / 60d, 1d / 60d);
            samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }
        PlayerLoop.ResetAll();
        return BenchResult.From("start-up to first frame", samples, 1000);
    }
}
