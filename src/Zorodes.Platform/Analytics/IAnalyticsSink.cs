namespace Zorodes.Platform.Analytics;

/// <summary>An analytics SDK that buffers what it is told and writes it as JSON lines to &lt;data&gt;/analytics/&lt;sink&gt;.jsonl.</summary>
public interface IAnalyticsSink
{
    string SinkName { get; }

    string? UserProfileId { get; }

    /// <summary>Records waiting for the next send.</summary>
    int BufferedCount { get; }

    void ReportEvent(string name);

    /// <summary>Parameters as JSON text; text that is not JSON is kept as text with a warning.</summary>
    void ReportEvent(string name, string? json);

    void ReportEvent(string name, IDictionary<string, string>? values);

    void SetUserProfileId(string? userProfileId);

    void ReportRevenue(RevenueRecord revenue);

    /// <summary>Writes everything buffered now.</summary>
    void SendEventsBuffer();
}
