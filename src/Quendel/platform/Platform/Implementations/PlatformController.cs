using Consent.Implementations;
using Platform.Interfaces;
using Settings.Interfaces;
using Zorodes.Engine;

namespace Platform.Implementations;

/// <summary>
/// The platform start-up: consent first, then the player's data is marked ready. Sign-in, cloud sync, the backend
/// check, analytics, notifications and ads join this sequence with the platform services.
/// </summary>
public sealed class PlatformController : IPlatformController
{
    private static readonly InstanceHolder<PlatformController> _instance = new();

    private readonly IUserSettingsStorage _settings;
    private readonly Lazy<ShowConsentController> _consent;
    private readonly Lazy<Analytics.Interfaces.IAnalyticsSDKStateController?> _analytics;

    public PlatformController(IUserSettingsStorage settings, Lazy<ShowConsentController> consent,
        [Zorodes.Engine.DI.InjectOptional] Lazy<Analytics.Interfaces.IAnalyticsSDKStateController>? analytics = null)
    {
        _settings = settings;
        _consent = consent;
        _analytics = analytics is null ? new(static () => null) : new(() => analytics.Value);
        _instance.Set(this);
    }

    public static PlatformController? Instance => _instance.Value;

    public bool IsSignedIn => false;
    public string UserID => "";
    public bool UserDataIsReady { get; private set; }

    public async Task Initialization()
    {
        try
        {
            if (!_settings.IsConsentGiven)
                await _consent.Value.ShowConsentMessage(() => _settings.SetConsentGiven(true));
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[PlatformController] Consent");
        }
        await StartAnalytics();
        UserDataIsReady = true;
        Log.Info("[PlatformController] User data is ready");
    }

    // Without an account the player is known to the analytics by the device.
    private async Task StartAnalytics()
    {
        if (_analytics.Value is not { } analytics) return;
        try
        {
            await analytics.InitializeAll(global::Game._config?.IAmTester ?? false);
            await analytics.SetupUserDetails(IsSignedIn && UserID.Length > 0 ? UserID : "DeviceUniqueIdentifier:" + DeviceInfo.DeviceUniqueIdentifier);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[PlatformController] Analytics start-up");
        }
    }
}
