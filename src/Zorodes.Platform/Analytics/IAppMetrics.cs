namespace Zorodes.Platform.Analytics;

/// <summary>The app-metrics SDK; it takes reports once activated.</summary>
public interface IAppMetrics : IAnalyticsSink
{
    bool IsActivated { get; }

    void Activate(AppMetricsConfig config);

    void ActivateReporter(ReporterConfig config);

    /// <summary>The reporter of that key, made on first use as the vendor's is.</summary>
    IAnalyticsReporter GetReporter(string apiKey);

    void ReportExternalAttribution(IDictionary<string, string> attribution);
}
