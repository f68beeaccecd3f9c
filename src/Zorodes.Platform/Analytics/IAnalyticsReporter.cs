namespace Zorodes.Platform.Analytics;

/// <summary>A reporter of the app-metrics SDK: events for one API key, written to the same file.</summary>
public interface IAnalyticsReporter
{
    string ApiKey { get; }

    void ReportEvent(string name, string? json);

    void SendEventsBuffer();
}
