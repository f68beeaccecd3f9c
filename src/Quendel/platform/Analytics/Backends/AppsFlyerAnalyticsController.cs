/*
 * Sends ad revenue and parameterised events to the attribution service and returns false for the
 * other calls. LogAdImpression first maps the current mediation source to a text name, while
 * LogEvent turns its parameter list into a text map. The service is optional: without it both
 * still return true and nothing is sent.
 */
using Zorodes.Platform.Analytics;

namespace Analytics.Implementations;

/// <summary>The attribution SDK: parameterised events as text maps, and ad revenue.</summary>
public sealed class AppsFlyerAnalyticsController : IAnalyticsController
{
    public const string ApplovinMaxMediation = "applovin_max";
    public const string CustomMediation = "custom";

    private readonly IAttribution? _attribution;
    private readonly Func<EMediationSource?> _mediation;

    public AppsFlyerAnalyticsController([InjectOptional] IAttribution? attribution = null, [InjectOptional] Func<EMediationSource?>? mediation = null)
    {
        _attribution = attribution;
        // The default looks the network up at each call, not at construction, and gives null while
        // there is no ad manager or network.
        _mediation = mediation ?? (static () => AdManager.inst?.Network?.MediationSource);
    }

    public bool LogEvent(string eventName) => false;

    public bool LogAdImpression(AdDetailsData details)
    {
        var source = _mediation();
        string mediation;
        if (source == EMediationSource.ApplovinMax) mediation = ApplovinMaxMediation;
        else
        {
            // Any other source, null included, logs an error but the revenue is still reported,
            // under the custom name.
            Log.Error(string.Format("{0}: Unknown mediation network {1}. ", nameof(AppsFlyerAnalyticsController), source)
                + "You should mannually convert it to MediationNetwork. Used Custom instead.");
            mediation = CustomMediation;
        }
        _attribution?.ReportRevenue(new RevenueRecord(details.AdPlatform, details.Currency, details.Value)
        {
            MediationNetwork = mediation, Extra = new Dictionary<string, string>(),
        });
        return true;
    }

    public bool LogCrashlyticEvent(string message) => false;

    public bool LogPublisherEvent(string eventName, List<AnalyticsParameter> parameters, bool force) => false;

    public bool LogEvent(string eventName, List<AnalyticsParameter> parameters)
    {
        if (parameters is null || parameters.Count == 0)
        {
            // An event without parameters passes a null map, not an empty one.
            _attribution?.ReportEvent(eventName, (IDictionary<string, string>?)null);
            return true;
        }
        var values = new Dictionary<string, string>();
        // Null values are left out, a repeated key keeps its last value, and invariant text makes
        // 1.5 "1.5" under any device culture.
        foreach (var p in parameters)
            if (p.Value is not null) values[p.Key] = Convert.ToString(p.Value, System.Globalization.CultureInfo.InvariantCulture) ?? "";
        _attribution?.ReportEvent(eventName, values);
        return true;
    }

    /// <summary>Kept for the SDK's own revenue call; the impression above reports the revenue.</summary>
    public bool LogAdRevenue(AdDetailsData detailsData) => false;
}
