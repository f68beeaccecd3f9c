using System.Diagnostics;
using System.Globalization;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tasks;

namespace Zorodes.Bench;

/// <summary>
/// The real game after Ready: board, district world, HUD and overlay, drawn through the counting renderer. The idle
/// warm-up's frames come first and are reported on a line of their own (their cost is the warm-up's slices, which the
/// first-open case holds to a frame); the measured frames are the board's own, once the warm-up is idle.
/// </summary>
public static class BoardFrameBench
{
    // Frames the warm-up may take after Ready; the first-open case allows the same.
    private const int WarmUpLimit = FirstOpenBench.WarmUpFrames;

    public static BenchResult Run(bool quick)
    {
        var data = BenchGame.NewDataFolder("zorodes-bench-board-");
        BenchGame.Boot(data);
        var renderer = new NullRenderer();
        renderer.Open(540, 960, "bench");
        PlayerLoop.Render = renderer.DrawFrame;
        var samples = new List<double>();
        var warmUpFrames = new List<double>();
        var slowestSlice = 0d;
        using (BenchGame.Launch(data))
        {
            var now = 0d;
            BenchGame.RunToReady(ref now);
            while (!IdleWork.IsIdle && warmUpFrames.Count < WarmUpLimit) warmUpFrames.Add(Timed(ref now));
            if (!IdleWork.IsIdle) throw new InvalidOperationException($"the idle warm-up still had {IdleWork.Pending} steps after {WarmUpLimit} frames");
            slowestSlice = IdleWork.SlowestSliceMs;
            var warm = quick ? 60 : 300;
            var frames = quick ? 300 : 3000;
            for (var i = 0; i < warm + frames; i++)
            {
                var ms = Timed(ref now);
                if (i >= warm) samples.Add(ms);
            }
        }
        BenchGame.TearDown(data);
        if (renderer.LastStats.ObjectsDrawn == 0) throw new InvalidOperationException("the board drew nothing");
        Console.WriteLine($"board frame draws {renderer.LastStats.ObjectsDrawn} objects, {renderer.LastStats.DrawCalls} draw calls");
        var slowest = warmUpFrames.Max();
        var during = BenchResult.From("", warmUpFrames);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"board frames during the idle warm-up (not in the figure below): {warmUpFrames.Count}, median {during.MedianMs:0.000} ms, slowest {slowest:0.000} ms (its longest slice {slowestSlice:0.000} ms)"));
        return BenchResult.From("frame, the board after the warm-up", samples, 2.0);
    }

    private static double Timed(ref double now)
    {
        var t0 = Stopwatch.GetTimestamp();
        BenchGame.Step(ref now);
        return Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }
}
