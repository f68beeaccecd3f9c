/*
 * Times frames of a loop that needs no window: the static loop state is reset, a null renderer is
 * hooked up, the caller's scene is built on top, and the state is reset again once the samples are
 * taken.
 */
using System.Diagnostics;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Zorodes.Bench;

/// <summary>Boots a headless loop, lets a scene builder fill it, then times fixed-step frames after a warm-up.</summary>
public static class FrameSampler
{
    public static List<double> Run(Action build, bool quick)
    {
        PlayerLoop.ResetAll();
        var renderer = new NullRenderer();
        renderer.Open(540, 960, "bench");
        PlayerLoop.Render = renderer.DrawFrame;
        build();

        var now = 0d;
        // A quick run steps 360 frames and returns 300 samples; its first 60 advance the clock by
        // one second untimed.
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
        return samples;
    }
}
