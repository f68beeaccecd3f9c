using Zorodes.Platform.Ads;

namespace Monetization.Ads;

/// <summary>
/// The scene object that owns the advertisement network. The board's post-load step initialises it and the game's
/// tick forwards to it; a rewarded show that does not pay tells the player why.
/// </summary>
public sealed class AdManager : MonoBehaviour
{
    private static readonly ServiceForward<AdManager> _instance = new();
    public static AdManager? inst => _instance.ValueOrNull;

    private IAdMediation? _mediation;
    private OverlayUI? _overlay;
    private ILocalization? _localization;

    public IAdsNetwork? Network { get; private set; }

    [Inject]
    public void Install(IAdMediation mediation, [InjectOptional] OverlayUI? overlay, [InjectOptional] ILocalization? localization)
    {
        _mediation = mediation;
        _overlay = overlay;
        _localization = localization;
    }

    public void Init()
    {
        if (Network is not null) return;
        if (_mediation is null)
        {
            Log.Error("[AdManager] No ad mediation; advertisements are off");
            return;
        }
        var network = new ApplovinMaxManager(_mediation);
        network.RewardedShowFailed += ShowFailure;
        Network = network;
        network.Init();
    }

    public void Tick() => Network?.Tick();

    protected override void OnDestroy()
    {
        (Network as IDisposable)?.Dispose();
        Network = null;
    }

    private void ShowFailure(string key)
    {
        var text = _localization?.Get(key) ?? key;
        Log.Info($"[AdManager] {text}");
        _overlay?.ShowQuickMessage(text, QuickMessageType.Failure);
    }
}
