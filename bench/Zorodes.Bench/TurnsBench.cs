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
        var playIn = Stopwatch.StartNew();
        var (boot, player) = PlayedIn(quick, draw: false);
        playIn.Stop();
        using (boot)
        {
            // Throws the play-in did not reach (the first fights, the first boss) still compile and promote code on the way:
            // they run first, timed apart, so the counted throws are the steady pace.
            var warmUp = quick ? 10 : 100;
            var warm = Stopwatch.StartNew();
            SeededTurns.Play(player, warmUp);
            warm.Stop();
            boot.Logs.Clear();
            var samples = new List<double>(throws);
            var frameCounts = new List<int>(throws);
            var frames0 = player.Finger.FrameCount;
            var won0 = player.FightsWon;
            var lost0 = player.FightsLost;
            var returns0 = player.Returns;
            var gen0 = GC.CollectionCount(0);
            var gen1 = GC.CollectionCount(1);
            var gen2 = GC.CollectionCount(2);
            var paused0 = GC.GetTotalPauseDuration();
            var allocated0 = GC.GetTotalAllocatedBytes(precise: true);
            var cpu0 = ThreadClock.Now();
            var total = Stopwatch.StartNew();
            for (var i = 0; i < throws; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                var f0 = player.Finger.FrameCount;
                SeededTurns.Play(player, 1);
                samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                frameCounts.Add(player.Finger.FrameCount - f0);
                // The captured log is the test's; a long run keeps only what the next throw needs.
                if (i % 50 == 0) boot.Logs.Clear();
            }
            total.Stop();
            var cpu = ThreadClock.Now() - cpu0;
            var frames = player.Finger.FrameCount - frames0;
            var wall = total.Elapsed.TotalSeconds;
            Console.WriteLine($"turns: after a play-in of {(quick ? 10 : SeededTurns.PlayInThrows)} throws from boot ({playIn.Elapsed.TotalSeconds:0.0} s) "
                + $"and {warmUp} warm-up throws ({warmUp / warm.Elapsed.TotalSeconds:0.0} throws/s), neither counted: "
                + $"{throws} throws in {wall:0.0} s, {throws / wall:0.0} throws/s, "
                + $"{(double)frames / throws:0} frames/throw, {total.Elapsed.TotalMilliseconds / frames:0.000} ms/frame, "
                + $"fights won {player.FightsWon - won0} lost {player.FightsLost - lost0}, {player.Returns - returns0} returns for energy");
            // The wall figure moves with whatever else the machine runs; the game thread's own CPU time moves with the game.
            if (cpu is { } used)
                Console.WriteLine($"  game thread: {used.TotalSeconds:0.0} s on a core ({throws / used.TotalSeconds:0.0} throws/s of its own CPU), "
                    + $"{Math.Max(0, wall - used.TotalSeconds):0.0} s waiting (other threads and processes, the save writer's turns)");
            Console.WriteLine($"  collections {GC.CollectionCount(0) - gen0}/{GC.CollectionCount(1) - gen1}/{GC.CollectionCount(2) - gen2} (gen 0/1/2), "
                + $"paused {(GC.GetTotalPauseDuration() - paused0).TotalSeconds:0.00} s, {(GC.GetTotalAllocatedBytes(precise: true) - allocated0) / 1e6 / throws:0.00} MB allocated/throw");
            // Throws differ (a fight is ten times a plain throw): the spread of equal slices shows how much is the game's own mix.
            var slice = Math.Max(1, throws / 10);
            var slices = Enumerable.Range(0, throws / slice).Select(k => (Ms: samples.Skip(k * slice).Take(slice).Sum(), Frames: frameCounts.Skip(k * slice).Take(slice).Sum())).ToList();
            var inv = System.Globalization.CultureInfo.InvariantCulture;
            Console.WriteLine($"  throws/s per {slice} throws: {string.Join(" ", slices.Select(x => (slice / (x.Ms / 1000)).ToString("0.0", inv)))}");
            // More frames a throw (fights, a longer walk) is the game's mix; more time a frame is the loop getting slower.
            Console.WriteLine($"  frames/throw per {slice} throws: {string.Join(" ", slices.Select(x => ((double)x.Frames / slice).ToString("0", inv)))}");
            Console.WriteLine($"  ms/frame per {slice} throws: {string.Join(" ", slices.Select(x => (x.Ms / x.Frames).ToString("0.000", inv)))}");
            return BenchResult.From($"turns, ms per throw ({throws})", samples, 30.0);
        }
    }
}
