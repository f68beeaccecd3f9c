using Zorodes.Play;

namespace Zorodes.Bench;

/// <summary>Every frame of a seeded run of throws on the headless host, timed: a frame over 16.7 ms is one a window would drop.</summary>
public static class ThrowFramesBench
{
    private const double FrameBudgetMs = 1000.0 / 60.0;

    public static BenchResult Run(bool quick)
    {
        var throws = quick ? 30 : 200;
        var (boot, player) = TurnsBench.PlayedIn(quick);
        using (boot)
        {
            var samples = new List<double>(throws * 400);
            boot.FrameMilliseconds = samples;
            SeededTurns.Play(player, throws);
            boot.FrameMilliseconds = null;
            var sorted = samples.Order().ToList();
            var over = samples.Count(static ms => ms > FrameBudgetMs);
            Console.WriteLine($"frames while throwing: {throws} throws, {samples.Count} frames, {over} over {FrameBudgetMs:0.0} ms (goal 0), "
                + $"p99 {sorted[(int)(sorted.Count * 0.99)]:0.000} ms, max {sorted[^1]:0.000} ms");
            return BenchResult.From($"frame while throwing ({throws} throws)", samples, FrameBudgetMs);
        }
    }
}
