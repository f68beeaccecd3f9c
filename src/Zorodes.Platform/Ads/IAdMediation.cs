namespace Zorodes.Platform.Ads;

/// <summary>
/// The ad mediation SDK: load and show rewarded and interstitial ads by unit id; outcomes arrive as the
/// format's events. A shown ad is an <see cref="AdOverlay"/> the game draws and the host ticks.
/// </summary>
public interface IAdMediation
{
    bool IsInitialized { get; }

    bool HasUserConsent { get; }

    event Action? Initialized;

    AdFormatEvents Rewarded { get; }

    AdFormatEvents Interstitial { get; }

    /// <summary>The ad on screen, or null.</summary>
    AdOverlay? CurrentOverlay { get; }

    event Action<AdOverlay>? OverlayOpened;

    void Initialize(bool hasUserConsent);

    void LoadRewarded(string adUnitId);

    bool IsRewardedReady(string adUnitId);

    void ShowRewarded(string adUnitId, string? placement = null);

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId, string? placement = null);

    void ShowMediationDebugger();

    /// <summary>Advances the ad on screen; call once per frame with unscaled time.</summary>
    void Tick(float unscaledDelta);
}
