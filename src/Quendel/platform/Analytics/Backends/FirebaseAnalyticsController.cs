/*
 * Forwards events and ad impressions to the cloud analytics, and crash lines to the crash
 * reporter. Both services are optional, and a call that would use a missing one still returns
 * true. Events with parameters pass through Send, which converts each entry with
 * ToFirebaseParameter. Publisher events are declined.
 */
using Zorodes.Platform.Cloud.Reporting;

namespace Analytics.Implementations;

/// <summary>The cloud platform's analytics and crash log: bare and parameterised events, ad impressions, crash lines.</summary>
public sealed class FirebaseAnalyticsController([InjectOptional] ICloudAnalytics? analytics = null, [InjectOptional] ICrashReporter? crashes = null) : IAnalyticsController
{
    private readonly ICloudAnalytics? _analytics = analytics;
    private readonly ICrashReporter? _crashes = crashes;

    public bool LogEvent(string eventName)
    {
        _analytics?.LogEvent(eventName);
        return true;
    }

    public bool LogAdImpression(AdDetailsData details)
    {
        var parameters = new AnalyticsParametersWithCommonData()
            .AddCustomParameter("ad_platform", details.AdPlatform).AddCustomParameter("ad_source", details.AdSource)
            .AddCustomParameter("ad_unit_name", details.AdUnitName).AddCustomParameter("ad_format", details.AdFormat)
            .AddCustomParameter("value", details.Value).AddCustomParameter("currency", details.Currency);
        // The reward's four entries join only for a rewarded ad that has a reward id: 3 common and
        // 6 ad entries make 9, or 13 with the reward.
        if (details.EAdFormat == EAdFormat.Rewarded && details.UserRewardId is not null)
            parameters.AddCustomParameter("MechanicName", details.MechanicName).AddCustomParameter("MechanicDetail", details.MechanicDetails)
                .AddCustomParameter("ObectName", details.UserRewardId).AddCustomParameter("Type", "Reward");
        Send("ad_impression", parameters.Parameters);
        // The same list serves both events, so precision must be added after the first Send. That
        // call has already copied the list into its own array, and the second event carries one
        // entry more, 10 or 14.
        parameters.AddCustomParameter("precision", details.Precision);
        Send("ad_impression_revenue", parameters.Parameters);
        return true;
    }

    public bool LogCrashlyticEvent(string message)
    {
        _crashes?.Log(message);
        return true;
    }

    public bool LogPublisherEvent(string eventName, List<AnalyticsParameter> parameters, bool force) => false;

    public bool LogEvent(string eventName, List<AnalyticsParameter> parameters)
    {
        Send(eventName, parameters);
        return true;
    }

    // A plain loop: a query over the game's value type would be compiled for it on the first event.
    private void Send(string name, List<AnalyticsParameter> parameters)
    {
        // Checked first, so nothing is converted when there is no analytics service.
        if (_analytics is null) return;
        var converted = new EventParameter[parameters.Count];
        for (var i = 0; i < converted.Length; i++) converted[i] = parameters[i].ToFirebaseParameter();
        _analytics.LogEvent(name, converted);
    }
}
