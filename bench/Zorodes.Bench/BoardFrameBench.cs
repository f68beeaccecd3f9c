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

    // The frames a player sees as the board appears: one over a frame's time there is a hitch at the start.
    private const int FirstFrames = 30;

    public static BenchResult Run(bool quick)
    {
        var data = BenchGame.NewDataFolder("zorodes-bench-board-");
        BenchGame.Boot(data);
        var renderer = new NullRenderer();
        renderer.Open(540, 960, "bench");
        PlayerLoop.Render = renderer.DrawFrame;
        var samples = new List<double>();
        // With --jit-names, what the warm-up's slow frames compiled.
        var jit = JitNames.FromArgs();
        var warmUpFrames = new List<double>();
        var slowestSlice = 0d;
        var slowestWhat = "";
        var firstWhat = "";
        using (BenchGame.Launch(data))
        {
            var now = 0d;
            BenchGame.RunToReady(ref now);
            // Frames after Ready that the loading screen still covers are not the board's.
            var loading = new List<double>();
            while (global::Game.inst is { IsReady: false } && loading.Count < 10) loading.Add(Timed(ref now));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"loading-screen frames after Ready: {loading.Count}{(loading.Count > 0 ? $", slowest {loading.Max():0.000} ms" : "")}"));
            while (!IdleWork.IsIdle && warmUpFrames.Count < WarmUpLimit)
            {
                // What the slowest of these frames did besides its slices: the step it was on, collections, compiles.
                var step = IdleWork.NextStep;
                var (gen0, gen1, gen2) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
                var compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
                var from = DateTime.UtcNow;
                var ms = Timed(ref now);
                if (ms > 16.7) jit?.Slow(from, DateTime.UtcNow, ms);
                var what = string.Create(CultureInfo.InvariantCulture,
                    $"in \"{step}\", gc {GC.CollectionCount(0) - gen0}/{GC.CollectionCount(1) - gen1}/{GC.CollectionCount(2) - gen2}, {System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - compiled} methods compiled on the main thread");
                if (warmUpFrames.Count == 0 || ms > warmUpFrames.Max()) slowestWhat = what;
                if (warmUpFrames.Count < FirstFrames && (warmUpFrames.Count == 0 || ms > warmUpFrames.Max())) firstWhat = what;
                warmUpFrames.Add(ms);
                BenchGame.AwaitWarmUpWork();
            }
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
        jit?.Print();
        BenchGame.TearDown(data);
        if (renderer.LastStats.ObjectsDrawn == 0) throw new InvalidOperationException("the board drew nothing");
        Console.WriteLine($"board frame draws {renderer.LastStats.ObjectsDrawn} objects, {renderer.LastStats.DrawCalls} draw calls");
        var slowest = warmUpFrames.Max();
        var slowestAt = warmUpFrames.IndexOf(slowest);
        var first = warmUpFrames.Take(FirstFrames).ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"the board's first {first.Count} frames once it shows: slowest {first.Max():0.000} ms (frame {first.IndexOf(first.Max()) + 1}) {firstWhat}, {first.Count(static ms => ms > 16.7)} over 16.7 ms (goal 0){(jit is null ? "; --jit-names names what it compiled" : "")}"));
        var during = BenchResult.From("", warmUpFrames);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"board frames during the idle warm-up (not in the figure below): {warmUpFrames.Count}, median {during.MedianMs:0.000} ms, slowest {slowest:0.000} ms (frame {slowestAt + 1} of the board) {slowestWhat} (the warm-up's longest slice {slowestSlice:0.000} ms)"));
        return BenchResult.From("frame, the board after the warm-up", samples, 2.0);
    }

    private static double Timed(ref double now)
    {
        var t0 = Stopwatch.GetTimestamp();
        BenchGame.Step(ref now);
        return Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }
}
