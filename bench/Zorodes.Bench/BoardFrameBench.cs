using System.Diagnostics;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Zorodes.Bench;

/// <summary>The real game after Ready: board, district world, HUD and overlay, drawn through the counting renderer.</summary>
public static class BoardFrameBench
{
    public static BenchResult Run(bool quick)
    {
        var data = BenchGame.NewDataFolder("zorodes-bench-board-");
        BenchGame.Boot(data);
        var renderer = new NullRenderer();
        renderer.Open(540, 960, "bench");
        PlayerLoop.Render = renderer.DrawFrame;
        var samples = new List<double>();
        using (BenchGame.Launch(data))
        {
            var now = 0d;
            BenchGame.RunToReady(ref now);
            var warm = quick ? 60 : 300;
            var frames = quick ? 300 : 3000;
            for (var i = 0; i < warm + frames; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                BenchGame.Step(ref now);
                if (i >= warm) samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            }
        }
        BenchGame.TearDown(data);
        if (renderer.LastStats.ObjectsDrawn == 0) throw new InvalidOperationException("the board drew nothing");
        Console.WriteLine($"board frame draws {renderer.LastStats.ObjectsDrawn} objects, {renderer.LastStats.DrawCalls} draw calls");
        return BenchResult.From("frame, the board after Ready", samples, 2.0);
    }
}
