using System.Diagnostics;
using AppEntry.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tasks;
using Zorodes.Platform;

namespace Zorodes.Bench;

/// <summary>The real game after Ready: board, district world, HUD and overlay, drawn through the counting renderer.</summary>
public static class BoardFrameBench
{
    public static BenchResult Run(bool quick)
    {
        var data = Path.Combine(Path.GetTempPath(), "zorodes-bench-board-" + Guid.NewGuid().ToString("N"));
        PlayerLoop.ResetAll();
        Paths.SetOverride(data);
        MainThread.Install();
        EngineBoot.RegisterBuiltIns();
        var renderer = new NullRenderer();
        renderer.Open(540, 960, "bench");
        PlayerLoop.Render = renderer.DrawFrame;
        var samples = new List<double>();
        using (GameLauncher.Launch(platform: new PlatformServices(new PlatformOptions(data)), headless: true))
        {
            var now = 0d;
            for (var frame = 0; frame < 120 && !Game.GameIsReady; frame++) Step(ref now);
            if (!Game.GameIsReady) throw new InvalidOperationException("the game did not reach Ready in 120 frames");
            var warm = quick ? 60 : 300;
            var frames = quick ? 300 : 3000;
            for (var i = 0; i < warm + frames; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                Step(ref now);
                if (i >= warm) samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            }
        }
        PlayerLoop.ResetAll();
        Log.Reset();
        Log.EchoToConsole = false;
        try { Directory.Delete(data, true); } catch (IOException) { }
        if (renderer.LastStats.ObjectsDrawn == 0) throw new InvalidOperationException("the board drew nothing");
        Console.WriteLine($"board frame draws {renderer.LastStats.ObjectsDrawn} objects, {renderer.LastStats.DrawCalls} draw calls");
        return BenchResult.From("frame, the board after Ready", samples, 2.0);
    }

    private static void Step(ref double now)
    {
        now += GameHost.HeadlessFrameSeconds;
        PlayerLoop.RunFrame(GameHost.HeadlessFrameSeconds, now);
    }
}
