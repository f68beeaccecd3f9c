/*
 * Claims publisher events by returning true and declines every other call of the interface by
 * returning false. LogPublisherEvent resolves the reporter through the lazy state controller,
 * turns the parameters into compact JSON with ToJson and reports the pair.
 */
namespace Analytics.Implementations;

/// <summary>The app-metrics SDK's reporter: publisher events only, as JSON.</summary>
public sealed class AppmetricaAnalyticsController : IAnalyticsController
{
    private readonly Lazy<IAppmetricaStateController?> _state;

    public AppmetricaAnalyticsController([InjectOptional] Lazy<IAppmetricaStateController>? state = null) =>
        _state = state is null ? new(static () => null) : new(() => state.Value);

    public bool LogEvent(string eventName) => false;

    public bool LogAdImpression(AdDetailsData detailsData) => false;

    public bool LogCrashlyticEvent(string message) => false;

    public bool LogPublisherEvent(string eventName, List<AnalyticsParameter> parameters, bool force)
    {
        // Without a state controller or a reporter the event is dropped, yet the call still counts
        // as handled.
        if (_state.Value?.GetReporter() is not { } reporter) return true;
        reporter.ReportEvent(eventName, ToJson(parameters));
        if (force) reporter.SendEventsBuffer();
        return true;
    }

    public bool LogEvent(string eventName, List<AnalyticsParameter> parameters) => false;

    public static string ToJson(List<AnalyticsParameter> parameters)
    {
        var json = new JObject();
        // Assigning through the indexer overwrites, so a repeated key keeps its last value:
        // Status=A then Status=B gives {"Status":"B"}.
        foreach (var p in parameters)
            json[p.Key] = p.Value switch
            {
                null => JValue.CreateNull(),
                int or long or double or float or bool or string => new JValue(p.Value),
                _ => new JValue(Convert.ToString(p.Value, System.Globalization.CultureInfo.InvariantCulture)),
            };
        return json.ToString(Newtonsoft.Json.Formatting.None);
    }
}
