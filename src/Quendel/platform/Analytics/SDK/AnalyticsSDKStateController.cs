/*
 * Drives the start of the analytics services in two phases. InitializeAll awaits the initializers
 * one at a time and then applies the consents. SetupUserDetails follows once the player's id is
 * known and hands it to crash reporting, the attribution links, the customer ids and finally app
 * metrics. The services are reached only through injected lists of small interfaces, so one class
 * can take part in several steps.
 */
namespace Analytics.Implementations;

/// <summary>Starts every analytics service in registration order after consent, then tells them who the player is.</summary>
public sealed class AnalyticsSDKStateController : IAnalyticsSDKStateController
{
    private readonly IAppmetricaStateController? _appMetrica;
    private readonly List<IAttributionDetailsProvider> _attributionDetails;
    private readonly List<IConsentsController> _consents;
    private readonly List<ICustomerIdController> _customerIds;
    private readonly List<ISDKInitializer> _initializers;
    private readonly List<ICrashlyticsStateController> _crashlytics;
    private readonly List<IAttributionIdController> _attributionIds;
    private readonly Lazy<IMiscInfoDataProvider?> _misc;

    public AnalyticsSDKStateController([InjectOptional] IAppmetricaStateController? appMetrica, List<IAttributionDetailsProvider> attributionDetails,
        List<IConsentsController> consents, List<ICustomerIdController> customerIds, List<ISDKInitializer> initializers,
        List<ICrashlyticsStateController> crashlytics, List<IAttributionIdController> attributionIds, [InjectOptional] Lazy<IMiscInfoDataProvider>? misc = null)
    {
        _appMetrica = appMetrica;
        _attributionDetails = attributionDetails;
        _consents = consents;
        _customerIds = customerIds;
        _initializers = initializers;
        _crashlytics = crashlytics;
        _attributionIds = attributionIds;
        // Not resolved until SetupUserDetails needs the session timeout; without a provider the
        // value is null.
        _misc = misc is null ? new(static () => null) : new(() => misc.Value);
    }

    public async Task InitializeAll(bool isDebug)
    {
        foreach (var initializer in _initializers)
        {
            Log.Info("[AnalyticsSDKStateController]: Initialize " + initializer.GetType().Name);
            // The answer is not used, so a service that reports false does not hold back the next
            // one. An exception does end the run, before the consents.
            await initializer.InitializeSDK(isDebug);
        }
        // Runs after the whole start loop, because this step can switch data collection on.
        foreach (var consents in _consents)
        {
            Log.Info("[AnalyticsSDKStateController]: Setup consents for " + consents.GetType().Name);
            consents.SetupConsents();
        }
    }

    public Task SetupUserDetails(string userId)
    {
        foreach (var crashlytics in _crashlytics) crashlytics.SetupCrashlytics(userId);
        // Without a provider only the linking is skipped; the customer ids and app metrics are
        // still set up. Otherwise each receiver gets each provider's id: two receivers and one
        // provider make two calls.
        if (_attributionDetails.Count == 0) Log.Warning("AnalyticsSDKStateController: AttributionDetailsProvider is not set!");
        else
            foreach (var controller in _attributionIds)
                foreach (var provider in _attributionDetails)
                    controller.SetAttributionId(provider.GetAttributionSource(), provider.GetAttributionId());
        foreach (var customer in _customerIds) customer.SetupCustomerId(userId);
        // App metrics is activated here and not in InitializeAll, because its config needs the
        // user id. A missing timeout is passed as 0, which Setup treats as not set; missing game
        // data counts as a later session.
        _appMetrica?.Setup(userId, _misc.Value?.GetValue<int>(MiscInformation.Data.EMiscType.SessionTimeout) ?? 0, global::Game.data?.isFirstGameSession ?? false);
        return Task.CompletedTask;
    }

    /// <summary>Hands an outside attribution map to the app-metrics SDK.</summary>
    public void SetupAttributionInfo(IDictionary<string, string> map) => _appMetrica?.AttributionInfoReceived(map);
}
