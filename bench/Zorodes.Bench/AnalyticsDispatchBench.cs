/*
 * Times how long one analytics event takes to pass through the dispatcher into three controllers.
 * Run builds platform services over a unique temp folder, switches collection and attribution on,
 * wires the controllers to them, then logs the same event in batches. Early batches are discarded,
 * and the rest become per-event times that BenchResult summarises against a 0.1 ms target.
 */
using System.Diagnostics;
using Analytics.Data;
using Analytics.Implementations;
using Analytics.Interfaces;
using Zorodes.Engine;
using Zorodes.Platform;

namespace Zorodes.Bench;

/// <summary>One parameterised event through the dispatcher to the three analytics stand-ins.</summary>
public static class AnalyticsDispatchBench
{
    /// <summary>
    /// One event is short against the cost of reading the timer, so a whole batch is timed and
    /// divided: a 5 ms batch gives a 0.05 ms sample.
    /// </summary>
    private const int EventsPerSample = 100;

    public static BenchResult Run(bool quick)
    {
        PlayerLoop.ResetAll();
        var folder = Path.Combine(Path.GetTempPath(), "zorodes-bench-analytics-" + Guid.NewGuid().ToString("N"));
        using var platform = new PlatformServices(new PlatformOptions(folder));
        platform.CloudAnalytics.SetAnalyticsCollectionEnabled(true);
        platform.Attribution.Init("bench-key-0000000000000", "");
        platform.Attribution.Start();
        var settings = new AnalyticsSettingsProvider(Path.Combine(folder, "none.json"));
        var metrics = new AppMetricaStateController(settings, platform.AppMetrics);
        var dispatcher = new AnalyticsEventDispatcher(new List<IAnalyticsController>
        {
            new FirebaseAnalyticsController(platform.CloudAnalytics, platform.Crashes),
            new AppsFlyerAnalyticsController(platform.Attribution),
            new AppmetricaAnalyticsController(new Lazy<IAppmetricaStateController>(metrics)),
        }, static () => false);
        // Built once outside the timed loop, so samples cover dispatch and not the making of the
        // list; the values mix ints, strings and enums.
        var parameters = new List<AnalyticsParameter>
        {
            new("LevelProfile", 7), new("MapNum", 1), new("LapNum", 12), new("GetSpent", "Get"), new("MechanicName", EMechanicName.Quest),
            new("MechanicDetail", EMechanicDetail.Main), new("ObjectName", "Q_1_03"), new("RublesCurrent", 500), new("RublesBalance", 12_500),
        };

        var warm = quick ? 20 : 100;
        var count = quick ? 200 : 1000;
        var samples = new List<double>(count);
        for (var i = 0; i < warm + count; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            for (var e = 0; e < EventsPerSample; e++) dispatcher.LogEvent("Rubles", parameters);
            if (i >= warm) samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds / EventsPerSample);
        }
        PlayerLoop.ResetAll();
        try { Directory.Delete(folder, true); } catch (IOException) { }
        return BenchResult.From("analytics event to three back-ends", samples, 0.1);
    }
}
