namespace Zorodes.Platform.Analytics;

/// <summary>Forwards a reporter's events to its SDK's sink, tagged with the reporter's key.</summary>
internal sealed class AppMetricsReporter(AppMetricsSink sink, string apiKey) : IAnalyticsReporter
{
    public string ApiKey { get; } = apiKey;

    public void ReportEvent(string name, string? json) => sink.ReportReporterEvent(ApiKey, name, json);

    public void SendEventsBuffer() => sink.SendEventsBuffer();
}
