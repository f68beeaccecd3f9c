namespace Analytics.Interfaces;

/// <summary>One analytics back-end; each call answers whether this back-end handled it.</summary>
public interface IAnalyticsController
{
    bool LogEvent(string eventName);
    bool LogAdImpression(AdDetailsData detailsData);
    bool LogCrashlyticEvent(string message);
    bool LogPublisherEvent(string eventName, List<AnalyticsParameter> parameters, bool force);
    bool LogEvent(string eventName, List<AnalyticsParameter> parameters);
}
