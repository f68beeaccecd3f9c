using System.Globalization;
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
            var causes = new SlowFrameCauses();
            var collectionsBefore = new[] { GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2) };
            var allocatedBefore = GC.GetTotalAllocatedBytes();
            var started = 0L;
            var startedAt = DateTime.MinValue;
            using var jit = JitNames.FromArgs();
            var gc = GcEvents.FromArgs();
            boot.BeforeFrame = () =>
            {
                if (jit is not null) startedAt = DateTime.UtcNow;
                started = System.Diagnostics.Stopwatch.GetTimestamp();
            };
            boot.AfterFrame = () =>
            {
                var ms = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                samples.Add(ms);
                causes.After(ms);
                if (jit is not null && ms > FrameBudgetMs) jit.Slow(startedAt, DateTime.UtcNow, ms);
            };
            // The captured log is the bench's, not the game's (the player's log goes to its file): kept for a whole
            // run it would be megabytes the game's old generation never holds.
            // An error line reads the caller's stack with its source lines: a slow frame of its own, so each is named.
            var errors = new List<string>();
            for (var i = 0; i < throws; i++)
            {
                causes.Throw = i;
                SeededTurns.Play(player, 1);
                if (i % 50 != 0 && i != throws - 1) continue;
                errors.AddRange(boot.Logs.Errors);
                boot.Logs.Clear();
            }
            boot.BeforeFrame = null;
            boot.AfterFrame = null;
            var sorted = samples.Order().ToList();
            var over = samples.Count(static ms => ms > FrameBudgetMs);
            Console.WriteLine($"frames while throwing: {throws} throws, {samples.Count} frames, {over} over {FrameBudgetMs:0.0} ms (goal 0), "
                + $"p99 {sorted[(int)(sorted.Count * 0.99)]:0.000} ms, max {sorted[^1]:0.000} ms");
            causes.Print();
            Console.WriteLine($"  errors logged while throwing: {errors.Count}");
            foreach (var e in errors.Distinct().Take(10)) Console.WriteLine($"    {e}");
            jit?.Print();
            gc?.Print();
            Console.WriteLine($"  collections while throwing: gen0 {GC.CollectionCount(0) - collectionsBefore[0]}, gen1 {GC.CollectionCount(1) - collectionsBefore[1]}, "
                + $"gen2 {GC.CollectionCount(2) - collectionsBefore[2]}; allocated {(GC.GetTotalAllocatedBytes() - allocatedBefore) / 1048576.0:0} MiB, "
                + $"old generation now {GC.GetGCMemoryInfo(GCKind.Any).GenerationInfo[2].SizeAfterBytes / 1048576.0:0.0} MiB, "
                + $"promoted by gen1 {causes.PromotedByGen1 / 1048576.0:0.0} MiB");
            return BenchResult.From($"frame while throwing ({throws} throws)", samples, FrameBudgetMs);
        }
    }

    /// <summary>
    /// Names what each slow frame did that a quick one does not: a collection (its generation and pause) or methods
    /// compiled for the first time. A slow frame with neither is the game's own work.
    /// </summary>
    private sealed class SlowFrameCauses
    {
        private readonly Dictionary<string, (int Count, double WorstMs)> _byCause = new();
        private readonly int[] _collections = new int[3];
        // Only this thread's: tiering recompiles in the background and does not hold the frame.
        private long _compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);

        public SlowFrameCauses()
        {
            for (var gen = 0; gen < 3; gen++) _collections[gen] = GC.CollectionCount(gen);
        }

        /// <summary>The throw being played, so a slow frame can be found again in the seeded run.</summary>
        public int Throw { get; set; }

        /// <summary>What the young collections of gen1 moved into the old generation: the growth that brings a full one.</summary>
        public long PromotedByGen1 { get; private set; }

        public void After(double ms)
        {
            var collected = -1;
            for (var gen = 0; gen < 3; gen++)
            {
                var count = GC.CollectionCount(gen);
                if (count != _collections[gen]) collected = gen;
                _collections[gen] = count;
            }
            if (collected == 1)
            {
                var young = GC.GetGCMemoryInfo(GCKind.Ephemeral);
                if (young.Generation == 1) PromotedByGen1 += young.PromotedBytes;
            }
            var compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
            var jitted = compiled - _compiled;
            _compiled = compiled;
            if (ms <= FrameBudgetMs) return;
            string cause;
            if (collected >= 0)
            {
                var info = GC.GetGCMemoryInfo(GCKind.Any);
                // A background full collection pauses twice and briefly; a blocking one stops the frame for its whole mark.
                var kind = (info.Concurrent ? "background" : "blocking") + (info.Compacted ? ", compacting" : "");
                cause = string.Create(CultureInfo.InvariantCulture,
                    $"gen{collected} collection (last pause {info.PauseDurations[0].TotalMilliseconds:0.0} ms, {kind}, gen{info.Generation}, heap {info.HeapSizeBytes / 1048576.0:0.0} MiB, promoted {info.PromotedBytes / 1048576.0:0.0} MiB)");
            }
            else if (jitted >= 20) cause = "first-use compiling (20+ methods)";
            else cause = "game work, no collection or compiling";
            var key = cause.Split(" (last")[0];
            _byCause.TryGetValue(key, out var seen);
            _byCause[key] = (seen.Count + 1, Math.Max(seen.WorstMs, ms));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  slow frame {ms:0.0} ms in throw {Throw}: {cause}, {jitted} methods compiled"));
        }

        public void Print()
        {
            foreach (var (cause, (count, worst)) in _byCause.OrderByDescending(static c => c.Value.Count))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {count} slow frames: {cause}, worst {worst:0.0} ms"));
        }
    }
}
