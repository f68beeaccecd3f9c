/*
 * Wraps the optional app-metrics SDK. Setup activates the SDK and then a reporter, both under the
 * key from the settings, and GetReporter later fetches the reporter by that same key. Without the
 * SDK, Setup and AttributionInfoReceived do nothing.
 */
using Zorodes.Platform.Analytics;

namespace Analytics.Implementations;

/// <summary>The app-metrics SDK: activation with the player's id, its reporter and outside attribution.</summary>
public sealed class AppMetricaStateController(AnalyticsSettingsProvider settings, [InjectOptional] IAppMetrics? metrics = null) : IAppmetricaStateController
{
    private readonly IAppMetrics? _metrics = metrics;
    private readonly AnalyticsSettingsProvider _settings = settings;

    private string Key => _settings.Settings.AppMetricsApiKey;

    public void Setup(string userId, int sessionTimeout, bool isFirstSession)
    {
        if (_metrics is null) return;
        var config = global::Game._config;
        // Only a positive timeout is passed on: 30 stays 30, while 0 becomes null and sets none. A
        // player past the first session is marked as an update, not as a new install.
        _metrics.Activate(new AppMetricsConfig(Key)
        {
            AppVersion = Zorodes.Engine.Application.version, Logs = config?.IAmTester ?? false, UserProfileId = userId, FirstActivationAsUpdate = !isFirstSession,
            AppBuildNumber = config?.BundleCode ?? 0, RevenueAutoTracking = true, LocationTracking = false, CrashReporting = false,
            SessionTimeoutSeconds = sessionTimeout > 0 ? sessionTimeout : null,
        });
        // Reporter logs are on for every environment but Prod, and also when there is no config;
        // the main SDK logs only for testers.
        _metrics.ActivateReporter(new ReporterConfig(Key) { Logs = config?.BuildEnvironment != EBuildEnvironment.Prod, UserProfileId = userId });
    }

    /// <summary>
    /// Needs the SDK to be present, so call it only where app metrics is available.
    /// </summary>
    public IAnalyticsReporter GetReporter() => _metrics!.GetReporter(Key);

    public void AttributionInfoReceived(IDictionary<string, string> attributionInfoData) => _metrics?.ReportExternalAttribution(attributionInfoData);
}
