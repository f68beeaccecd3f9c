namespace Zorodes.Platform.Cloud.Reporting;

/// <summary>The cloud platform's analytics; events go to &lt;data&gt;/analytics/cloud.jsonl.</summary>
public interface ICloudAnalytics
{
    bool CollectionEnabled { get; }

    void LogEvent(string name);

    void LogEvent(string name, params EventParameter[] parameters);

    void SetUserProperty(string name, string? value);

    void SetUserId(string? userId);

    void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent);

    /// <summary>While off, events and properties are dropped, as the vendor does.</summary>
    void SetAnalyticsCollectionEnabled(bool enabled);
}
