namespace Analytics.Interfaces;

/// <summary>The one way analytics leave the game: every call is offered to every back-end in turn.</summary>
public interface IAnalyticsEventDispatcher
{
    void LogEvent(string eventName);
    void LogAdImpression(AdDetailsData detailsData);
    void LogCrashlyticEvent(string message);
    void LogPeltoEvent(string eventName, List<AnalyticsParameter> parameters, bool force);
    void LogEvent(string eventName, List<AnalyticsParameter> parameters);
}
