using System.Diagnostics;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Zorodes.Bench;

/// <summary>Headless frame cost with 2,000 updating objects, drawing through the null back end.</summary>
public static class FrameBench
{
    public static BenchResult Run(bool quick)
    {
        PlayerLoop.ResetAll();
        var renderer = new NullRenderer();
        renderer.Open(540, 960, "bench");
        PlayerLoop.Render = renderer.DrawFrame;
        BenchScene.Build(2000);
        var now = 0d;
        var warm = quick ? 60 : 300;
        var frames = quick ? 300 : 3000;
        var samples = new List<double>(frames);
        for (var i = 0; i < warm + frames; i++)
        {
            now += 1d / 60d;
            var t0 = Stopwatch.GetTimestamp();
            PlayerLoop.RunFrame(1d / 60d, now);
            if (i >= warm) samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }
        PlayerLoop.ResetAll();
        return BenchResult.From("frame, 2000 updating objects", samples, 2.0);
    }
}
