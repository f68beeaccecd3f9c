namespace Analytics.Implementations;

/// <summary>A back-end that sends nothing and claims every call; for tools, never registered.</summary>
public sealed class DummyAnalyticsController : IAnalyticsController
{
    public bool LogEvent(string eventName) => true;
    public bool LogAdImpression(AdDetailsData detailsData) => true;
    public bool LogCrashlyticEvent(string message) => true;
    public bool LogPublisherEvent(string eventName, List<AnalyticsParameter> parameters, bool force) => true;
    public bool LogEvent(string eventName, List<AnalyticsParameter> parameters) => true;
}
