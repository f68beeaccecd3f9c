using System.Diagnostics;
using Zorodes.Play;

namespace Zorodes.Bench;

/// <summary>
/// Turns through the real loop: the desktop's headless host and a seeded played-in profile (see <see cref="SeededTurns"/>),
/// then throws by taps alone: ROLL, the popups, every fight entered and finished.
/// </summary>
public static class TurnsBench
{
    /// <summary>The seeded played-in profile both throw cases start from.</summary>
    /// <param name="quick">A shorter play-in: the short run is a smoke test, not a figure.</param>
    /// <param name="draw">Whether the frames draw: the frame-time figures need it, the pace of play does not.</param>
    public static (BootedGame Boot, TapPlayer Player) PlayedIn(bool quick, bool draw = true)
    {
        var boot = new BootedGame();
        var player = SeededTurns.PlayIn(boot, playIn: quick ? 10 : SeededTurns.PlayInThrows, draw: draw);
        boot.Logs.Clear();
        return (boot, player);
    }

    public static BenchResult Run(bool quick)
    {
        var throws = quick ? 50 : 1_000;
        // Nothing reads the headless drawing here, so the frames skip it; the game's play is the same either way.
        var (boot, player) = PlayedIn(quick, draw: false);
        using (boot)
        {
            var samples = new List<double>(throws);
            var frames0 = player.Finger.FrameCount;
            var won0 = player.FightsWon;
            var lost0 = player.FightsLost;
            var returns0 = player.Returns;
            var total = Stopwatch.StartNew();
            for (var i = 0; i < throws; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                SeededTurns.Play(player, 1);
                samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                // The captured log is the test's; a long run keeps only what the next throw needs.
                if (i % 50 == 0) boot.Logs.Clear();
            }
            total.Stop();
            var frames = player.Finger.FrameCount - frames0;
            Console.WriteLine($"turns: {throws} throws in {total.Elapsed.TotalSeconds:0.0} s, {throws / total.Elapsed.TotalSeconds:0.0} throws/s, "
                + $"{(double)frames / throws:0} frames/throw, {total.Elapsed.TotalMilliseconds / frames:0.000} ms/frame, "
                + $"fights won {player.FightsWon - won0} lost {player.FightsLost - lost0}, {player.Returns - returns0} returns for energy");
            return BenchResult.From($"turns, ms per throw ({throws})", samples, 30.0);
        }
    }
}
