/*
 * Starts the attribution SDK and serves its id to the other services. InitializeSDK creates the
 * callback object and configures the SDK before starting it; SetupCustomerId and the attribution
 * getters are used afterwards, when the player is known. Without the SDK the callback object is
 * still created and the id is null.
 */
using Zorodes.Platform.Analytics;

namespace Analytics.Implementations;

/// <summary>The attribution SDK's start, its customer id and the attribution details.</summary>
public sealed class AppsflyerStateController(AnalyticsSettingsProvider settings, [InjectOptional] IAttribution? attribution = null) : IAppsflyerStateController, ICustomerIdController, IAttributionDetailsProvider, ISDKInitializer
{
    public const string ServiceName = "appsflyer";

    private readonly IAttribution? _attribution = attribution;
    private readonly AnalyticsSettingsProvider _settings = settings;

    public AppsflyerCallbackReceiver? AppsFlyerObject { get; private set; }

    public Task<bool> InitializeSDK(bool isDebug)
    {
        // A living receiver means the start was already done, so a repeated call neither creates a
        // second object nor starts the SDK again.
        if (AppsFlyerObject.IsAlive()) return Task.FromResult(true);
        var receiver = new GameObject(nameof(AppsflyerCallbackReceiver));
        // Keeps the receiver through scene changes, so later callbacks still find it.
        EngineObject.DontDestroyOnLoad(receiver);
        AppsFlyerObject = receiver.AddComponent<AppsflyerCallbackReceiver>();
        if (_attribution is not null)
        {
            // Debug mode, keys and consent are all set before Start, so the SDK begins with them
            // in place.
            _attribution.SetIsDebug(isDebug);
            _attribution.Init(_settings.Settings.AttributionDevKey, _settings.Settings.AttributionAppId);
            _attribution.SetConsent(new AttributionConsent(true, true, true, true));
            _attribution.Start();
        }
        return Task.FromResult(true);
    }

    public string? GetAttributionId() => _attribution?.GetAttributionId();

    /// <summary>
    /// Gives "attribution_appsflyer", which FirebaseStateController uses as the name of a user
    /// property.
    /// </summary>
    public string GetAttributionSource() => "attribution_" + ServiceName;

    public void SetupCustomerId(string id) => _attribution?.SetUserProfileId(id);
}
