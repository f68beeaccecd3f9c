/*
 * Simulates loading and showing ads, with outcomes reported through the events of the ad's format.
 * After Initialize, a load puts the unit id in that format's ready set, and a show takes it out
 * and opens an overlay. Tick advances the overlay, and closing it leads to OnOverlayClosed, which
 * frees the screen and raises the outcome. Both formats share CurrentOverlay, so one ad at a time
 * can be on screen.
 */
using Zorodes.Engine;

namespace Zorodes.Platform.Ads;

/// <summary>Simulated ads: loads answer at once, a show opens an overlay, closing it reports the outcome.</summary>
public sealed class LocalAdMediation(AdsOptions options, StandInFaults faults) : IAdMediation
{
    /// <summary>
    /// Holds unit ids that have an ad loaded. Being a set, it keeps one entry per id, so loading
    /// the same unit twice still allows a single show.
    /// </summary>
    private readonly HashSet<string> _readyRewarded = new(StringComparer.Ordinal);
    private readonly HashSet<string> _readyInterstitial = new(StringComparer.Ordinal);

    public bool IsInitialized { get; private set; }

    public bool HasUserConsent { get; private set; }

    public event Action? Initialized;

    public AdFormatEvents Rewarded { get; } = new();

    public AdFormatEvents Interstitial { get; } = new();

    public AdOverlay? CurrentOverlay { get; private set; }

    public event Action<AdOverlay>? OverlayOpened;

    public void Initialize(bool hasUserConsent)
    {
        // Stored before the early return, so a repeated call can change the consent although
        // Initialized is raised only the first time.
        HasUserConsent = hasUserConsent;
        if (IsInitialized) return;
        // Set before the event, so a listener can load ads from inside its handler.
        IsInitialized = true;
        Log.Info($"[LocalAdMediation] Initialized, consent {hasUserConsent}");
        try { Initialized?.Invoke(); }
        catch (Exception ex) { Log.Exception(ex, "[LocalAdMediation] Initialized listener"); }
    }

    public void LoadRewarded(string adUnitId) => Load(AdFormat.Rewarded, adUnitId);

    public bool IsRewardedReady(string adUnitId) => IsReady(AdFormat.Rewarded, adUnitId);

    public void ShowRewarded(string adUnitId, string? placement = null) => Show(AdFormat.Rewarded, adUnitId, placement);

    public void LoadInterstitial(string adUnitId) => Load(AdFormat.Interstitial, adUnitId);

    public bool IsInterstitialReady(string adUnitId) => IsReady(AdFormat.Interstitial, adUnitId);

    public void ShowInterstitial(string adUnitId, string? placement = null) => Show(AdFormat.Interstitial, adUnitId, placement);

    public void ShowMediationDebugger() =>
        Log.Info($"[LocalAdMediation] Mediation debugger: initialized {IsInitialized}, rewarded ready [{string.Join(", ", _readyRewarded)}], interstitial ready [{string.Join(", ", _readyInterstitial)}]");

    public void Tick(float unscaledDelta) => CurrentOverlay?.Tick(unscaledDelta);

    private void Load(AdFormat format, string adUnitId)
    {
        var events = EventsOf(format);
        // The first matching case wins: an uninitialized SDK that is also offline reports
        // NotInitialized, not NoNetwork.
        var failure =
            !IsInitialized ? new AdError(AdErrorCode.NotInitialized, "The SDK is not initialized.")
            : string.IsNullOrWhiteSpace(adUnitId) ? new AdError(AdErrorCode.InvalidAdUnitId, "The ad unit id is empty.")
            : faults.Offline ? new AdError(AdErrorCode.NoNetwork, "No network.")
            : faults.AdNotLoaded ? new AdError(AdErrorCode.NoFill, "No fill.")
            : null;
        if (failure is not null)
        {
            events.RaiseLoadFailed(adUnitId ?? "", failure);
            return;
        }
        // Added before Loaded is raised, so a listener can show the ad straight from its handler.
        ReadySet(format).Add(adUnitId);
        events.RaiseLoaded(InfoFor(format, adUnitId, null));
    }

    private bool IsReady(AdFormat format, string adUnitId) =>
        IsInitialized && adUnitId is not null && ReadySet(format).Contains(adUnitId);

    private void Show(AdFormat format, string adUnitId, string? placement)
    {
        var events = EventsOf(format);
        // Built before the checks because each display failure carries an AdInfo; a null unit id
        // becomes an empty string there.
        var info = InfoFor(format, adUnitId ?? "", placement);
        if (!IsInitialized)
        {
            events.RaiseDisplayFailed(info, new AdError(AdErrorCode.NotInitialized, "The SDK is not initialized."));
            return;
        }
        // Checked before the ready set is touched, so a show refused here leaves the loaded ad
        // available for a later try.
        if (CurrentOverlay is not null)
        {
            events.RaiseDisplayFailed(info, new AdError(AdErrorCode.AlreadyShowing, "Another ad is on screen."));
            return;
        }
        // A shown or failed ad is spent either way; the caller loads the next one.
        if (adUnitId is null || !ReadySet(format).Remove(adUnitId))
        {
            events.RaiseDisplayFailed(info, new AdError(AdErrorCode.AdNotReady, "No ad is loaded for this unit."));
            return;
        }
        if (faults.AdFails)
        {
            events.RaiseDisplayFailed(info, new AdError(AdErrorCode.DisplayFailed, "The ad failed to display."));
            return;
        }

        // With the default options an ad lasts 5 seconds: a rewarded one can be closed from 0
        // seconds, an interstitial from 2.
        var closeDelay = format == AdFormat.Rewarded ? options.RewardedCloseDelaySeconds : options.InterstitialCloseDelaySeconds;
        var overlay = new AdOverlay(info, options.AdDurationSeconds, closeDelay);
        overlay.Closed += OnOverlayClosed;
        overlay.Clicked += o => EventsOf(o.Format).RaiseClicked(o.Info);
        // Assigned before the events go out, so a listener that starts another show while this ad
        // is up gets AlreadyShowing.
        CurrentOverlay = overlay;
        Log.Info($"[LocalAdMediation] Showing {info.FormatLabel} {adUnitId} at {placement ?? "no placement"}");
        events.RaiseDisplayed(info);
        events.RaiseRevenuePaid(info);
        // Raised last, so a listener that closes the overlay at once still causes Hidden only
        // after Displayed and RevenuePaid.
        try { OverlayOpened?.Invoke(overlay); }
        catch (Exception ex) { Log.Exception(ex, "[LocalAdMediation] OverlayOpened listener"); }
    }

    /// <summary>
    /// Runs from the overlay's Close. With the default 5 second duration, a rewarded ad closed at 3
    /// seconds raises only Hidden, while one closed at 5 raises RewardReceived and then Hidden.
    /// </summary>
    private void OnOverlayClosed(AdOverlay overlay)
    {
        // Cleared before the outcome events, so a Hidden listener can show the next loaded ad
        // without getting AlreadyShowing.
        if (ReferenceEquals(CurrentOverlay, overlay)) CurrentOverlay = null;
        var events = EventsOf(overlay.Format);
        // Watched to the end: the reward comes before the ad is hidden, as the vendor orders them.
        if (overlay.Format == AdFormat.Rewarded && overlay.IsCompleted) events.RaiseRewardReceived(overlay.Info, options.Reward);
        events.RaiseHidden(overlay.Info);
    }

    private AdInfo InfoFor(AdFormat format, string adUnitId, string? placement) =>
        new(adUnitId, format, AdsOptions.StandInNetwork, options.RevenuePerImpression, options.RevenuePrecision) { Placement = placement };

    private AdFormatEvents EventsOf(AdFormat format) => format == AdFormat.Rewarded ? Rewarded : Interstitial;

    private HashSet<string> ReadySet(AdFormat format) => format == AdFormat.Rewarded ? _readyRewarded : _readyInterstitial;
}
