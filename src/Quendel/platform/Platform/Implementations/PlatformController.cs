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

    public PlatformController(IUserSettingsStorage settings, Lazy<ShowConsentController> consent)
    {
        _settings = settings;
        _consent = consent;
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
        UserDataIsReady = true;
        Log.Info("[PlatformController] User data is ready");
    }
}
