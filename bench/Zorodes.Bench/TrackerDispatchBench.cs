/*
 * Times one currency gain sent through MEvent.Trigger while 50 activated trackers exist. Run
 * registers the trackers, warms up, then times batches of triggers and reports milliseconds per
 * trigger. The player loop is reset on both sides of the work.
 */
using System.Diagnostics;
using Zorodes.Engine;

namespace Zorodes.Bench;

/// <summary>One currency gain heard by 50 active goals of the collect kinds, as a busy quest and achievement list has them.</summary>
public static class TrackerDispatchBench
{
    private const int Trackers = 50;
    private const int DispatchesPerSample = 100;

    public static BenchResult Run(bool quick)
    {
        PlayerLoop.ResetAll();
        var items = new[] { "RUB", "", "RUB,USD", "USD", "Seeds,Exp" };
        var notified = 0;
        for (var i = 0; i < Trackers; i++)
        {
            var kind = i % 2 == 0 ? EEventTrackerType.Collect : EEventTrackerType.Own;
            var tracker = EventTracker.CreateEventTracker(kind)!;
            // A full run sends 220,000 gains of 1 (2,200 batches of 100), which stays below this
            // goal value.
            tracker.Init(new EventTrackerInfo { type = kind, item = items[i % items.Length], value = 1_000_000, Id = "bench" + i }, _ => notified++);
            tracker.Activate(false);
        }
        var gain = new PlayEvent_Collect { entity = Collectable.RUB, amount = 1 };

        var warm = quick ? 50 : 200;
        var count = quick ? 300 : 2000;
        var samples = new List<double>(count);
        for (var i = 0; i < warm + count; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            for (var d = 0; d < DispatchesPerSample; d++) MEvent.Trigger(gain);
            // Averaging over the batch gives the cost of one trigger: a 0.5 ms batch is recorded
            // as 0.005 ms.
            if (i >= warm) samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds / DispatchesPerSample);
        }
        PlayerLoop.ResetAll();
        // Without one callback the samples would time gains that reached nobody, so the run fails
        // instead of reporting them.
        if (notified == 0) throw new InvalidOperationException("no tracker heard the gain");
        return BenchResult.From("tracker dispatch, 50 goals", samples, 0.01);
    }
}
