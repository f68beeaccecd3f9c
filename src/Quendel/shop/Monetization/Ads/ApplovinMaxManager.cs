/*
 * Puts the mediation SDK behind IAdsNetwork. Init starts the SDK, and OnSdkInitialized then
 * attaches the event handlers and requests the first ad of each kind. A show stores its caller's
 * callback in one slot per kind, and the SDK event that follows answers through AnswerInterstitial
 * or AnswerRewarded, which empty the slot. Hidden and failed displays request the next ad, while
 * failed loads go through RetryAfter. Dispose cancels pending retries and detaches the handlers.
 */
using Zorodes.Platform.Ads;

namespace Monetization.Ads;

/// <summary>
/// The wrapper around the ad mediation: keeps one interstitial and one rewarded ad loaded, retries failed loads with a
/// growing delay in game time, and reports each show exactly once. Outside production builds every show succeeds at once.
/// </summary>
public sealed class ApplovinMaxManager : IAdsNetwork, IDisposable
{
    public const string PlatformName = "StandInMediation";
    public const int MaxRetryExponent = 6;

    private static readonly ContextLocal<bool> _adsDisabledOfGame = new();
    private static bool _adsDisabled { get => _adsDisabledOfGame.Value; set => _adsDisabledOfGame.Value = value; }

    private readonly IAdMediation _sdk;
    private readonly Func<GameConfigSO> _config;
    private readonly Func<MaxAdsRuntimeSettingsSo?> _loadSettings;
    private readonly CancellationTokenSource _lifetime = new();
    /// <summary>
    /// Kept apart from the cached value because null is a valid load result; without the flag,
    /// missing settings would be loaded again on each unit id lookup.
    /// </summary>
    private bool _settingsLoaded;
    private MaxAdsRuntimeSettingsSo? _cachedRuntimeSettings;
    /// <summary>
    /// The caller of the show in progress; null means nobody is waiting, which is how later events
    /// of an answered show are recognised.
    /// </summary>
    private Action<InterstitialAdEvent>? _interstitialCallback;
    private Action<RewardAdEvent>? _rewardedCallback;
    private int _interstitialRetryAttempt;
    private int _rewardedRetryAttempt;
    /// <summary>
    /// Stays set after the show is answered, so a revenue event that arrives after the reward still
    /// carries the reward id and mechanic.
    /// </summary>
    private RewardAdEvent _lastRewardAdEvent = new();
    /// <summary>
    /// True once the SDK handlers are attached: it stops a second subscription and tells Dispose
    /// whether there is anything to detach.
    /// </summary>
    private bool _setUp;
    private bool _disposed;

    static ApplovinMaxManager() => PlayerLoop.Resetting += () => _adsDisabled = false;

    /// <summary>
    /// Both delegates are called late: the config on each show that gets past the disabled check,
    /// the settings on the first unit id lookup.
    /// </summary>
    public ApplovinMaxManager(IAdMediation sdk, Func<GameConfigSO>? config = null, Func<MaxAdsRuntimeSettingsSo?>? loadSettings = null)
    {
        _sdk = sdk;
        _config = config ?? (static () => Game._config);
        _loadSettings = loadSettings ?? (static () => MaxAdsRuntimeSettingsSo.Load());
    }

    public event Action<AdDetailsData>? OnAdRevenuePaid;

    public event Action<AdDetailsData>? OnAdInterstitialRevenuePaid;

    /// <summary>A rewarded show the player asked for did not pay: the reason's text key, for the message the player sees.</summary>
    public event Action<string>? RewardedShowFailed;

    public const string UnavailableKey = "Main/ad.unavailable";
    public const string ClosedEarlyKey = "Main/ad.closed_early";

    public EMediationSource MediationSource => EMediationSource.ApplovinMax;

    public bool IsSdkInitialized => _sdk.IsInitialized;

    /// <summary>Failed loads in a row, per kind; the next retry waits 2^min(6, attempts) seconds.</summary>
    public int InterstitialRetryAttempt => _interstitialRetryAttempt;

    public int RewardedRetryAttempt => _rewardedRetryAttempt;

    public static bool IsAdsDisabled() => _adsDisabled;

    /// <summary>
    /// Only flips the flag. Load requests made while it is true are dropped, so after switching ads
    /// back on, Load has to be called to get ads loading again.
    /// </summary>
    public static void SetAdsDisabled(bool disabled) => _adsDisabled = disabled;

    /// <summary>
    /// Doubles per failed attempt up to the cap: attempt 1 waits 2 s, attempt 3 waits 8 s, attempt
    /// 6 and later wait 64 s.
    /// </summary>
    public static float RetryDelaySeconds(int attempt) => MathF.Pow(2f, Math.Min(MaxRetryExponent, attempt));

    public string InterstitialUnitId => UnitId(Settings?.InterstitialUnitId, MaxAdsConfigSO.InterstitialUnitIdFallback);

    public string RewardedUnitId => UnitId(Settings?.RewardedUnitId, MaxAdsConfigSO.RewardedUnitIdFallback);

    public void Init()
    {
        // Subscribed before Initialize so an announcement raised during that call is not missed.
        // If the check below then runs the handler again, _setUp turns the second run into a
        // no-op.
        _sdk.Initialized += OnSdkInitialized;
        _sdk.Initialize(true);
        // An SDK started earlier (the platform sequence) announces nothing again.
        if (_sdk.IsInitialized) OnSdkInitialized();
    }

    /// <summary>
    /// Nothing to poll: loads and shows advance through SDK events, and retries through
    /// GameTask.Delay.
    /// </summary>
    public void Tick() { }

    public bool IsLoaded(AdType type)
    {
        if (_adsDisabled) return false;
        return type switch
        {
            AdType.Reward => _sdk.IsRewardedReady(RewardedUnitId),
            AdType.Interstitial => _sdk.IsInterstitialReady(InterstitialUnitId),
            _ => false,
        };
    }

    /// <summary>
    /// The callback may run before this method returns: at once when ads are disabled, in dev mode
    /// or when no ad is ready, otherwise when an SDK event answers the show. The disabled check
    /// comes first, so it also wins over dev mode.
    /// </summary>
    public void ShowInterstitial(Action<InterstitialAdEvent> callback)
    {
        if (_adsDisabled)
        {
            callback(new InterstitialAdEvent { success = false, error = "Ads disabled" });
            return;
        }
        if (_config().IsDevMode)
        {
            callback(new InterstitialAdEvent { success = true });
            return;
        }
        var unit = InterstitialUnitId;
        if (_sdk.IsInterstitialReady(unit))
        {
            // Stored before the SDK call, so an event raised during that call already finds the
            // caller.
            _interstitialCallback = callback;
            Log.Info("ShowInterstitial " + unit);
            _sdk.ShowInterstitial(unit);
            return;
        }
        callback(new InterstitialAdEvent { success = false, error = "Interstitial unavailable" });
        Log.Info("Interstitial not ready");
    }

    public void ShowRewarded(Action<RewardAdEvent> callback, string rewardId, EMechanicName mechanicName, EMechanicDetail mechanicDetail)
    {
        if (_adsDisabled)
        {
            RewardedShowFailed?.Invoke(UnavailableKey);
            callback(new RewardAdEvent { success = false });
            return;
        }
        if (_config().IsDevMode)
        {
            callback(new RewardAdEvent { success = true });
            return;
        }
        // A fresh event has success false, so when no ad is ready it is handed back as the
        // failure, without reward id or mechanic.
        var show = new RewardAdEvent();
        _lastRewardAdEvent = show;
        var unit = RewardedUnitId;
        if (!_sdk.IsRewardedReady(unit))
        {
            RewardedShowFailed?.Invoke(UnavailableKey);
            callback(show);
            Log.Info("Rewarded ad not ready");
            return;
        }
        // The same object is already held in _lastRewardAdEvent, so these values reach both the
        // answer and the revenue report.
        show.rewardId = rewardId;
        show.mechanicName = mechanicName;
        show.mechanicDetail = mechanicDetail;
        _rewardedCallback = callback;
        _sdk.ShowRewarded(unit, rewardId);
    }

    /// <summary>
    /// Awaitable form of ShowRewarded sharing its callback slot. shouldSkipAd grants the reward
    /// without an ad, but only after the disabled check, so disabled ads still give a failure.
    /// </summary>
    public async Task<RewardAdEvent> ShowRewardedAsync(string rewardId, EMechanicName mechanicName, EMechanicDetail mechanicDetail, bool shouldSkipAd)
    {
        if (_adsDisabled)
        {
            RewardedShowFailed?.Invoke(UnavailableKey);
            return new RewardAdEvent { success = false };
        }
        if (_config().IsDevMode || shouldSkipAd) return new RewardAdEvent { success = true };
        var unit = RewardedUnitId;
        if (!_sdk.IsRewardedReady(unit))
        {
            Log.Info("Rewarded ad not ready");
            RewardedShowFailed?.Invoke(UnavailableKey);
            return new RewardAdEvent { success = false };
        }
        // With this option, setting the result does not run the awaiting code inline, so the SDK
        // event handler that answers the show is not held up by it.
        var source = new TaskCompletionSource<RewardAdEvent>(TaskCreationOptions.RunContinuationsAsynchronously);
        _lastRewardAdEvent = new RewardAdEvent { rewardId = rewardId, mechanicName = mechanicName, mechanicDetail = mechanicDetail };
        _rewardedCallback = e => source.TrySetResult(e);
        _sdk.ShowRewarded(unit, rewardId);
        return await source.Task;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // Ends the retry delays still waiting. _disposed is already set, so a load or SDK
        // announcement that still comes through does nothing.
        _lifetime.Cancel();
        _sdk.Initialized -= OnSdkInitialized;
        if (_setUp) Unsubscribe();
        OnAdRevenuePaid = null;
        OnAdInterstitialRevenuePaid = null;
        RewardedShowFailed = null;
    }

    /// <summary>Loads both kinds by the given units (the developer command after switching ads back on).</summary>
    public void Load(string interstitialUnitId, string rewardedUnitId)
    {
        if (_adsDisabled || _disposed) return;
        _sdk.LoadInterstitial(interstitialUnitId);
        _sdk.LoadRewarded(rewardedUnitId);
    }

    public void ShowMediationDebugger() => _sdk.ShowMediationDebugger();

    private MaxAdsRuntimeSettingsSo? Settings
    {
        get
        {
            if (_settingsLoaded) return _cachedRuntimeSettings;
            // Set before loading, so a null result is cached too, and a loader that throws is not
            // called again; later reads then return null.
            _settingsLoaded = true;
            return _cachedRuntimeSettings = _loadSettings();
        }
    }

    /// <summary>
    /// Null and empty both count as not configured; a string of blanks does not and is returned as
    /// it is.
    /// </summary>
    public static string UnitId(string? configured, string fallback) => string.IsNullOrEmpty(configured) ? fallback : configured;

    private void OnSdkInitialized()
    {
        // May be reached both from the SDK event and from Init; only the first call before
        // disposal gets past this check.
        if (_setUp || _disposed) return;
        _setUp = true;
        var inter = _sdk.Interstitial;
        inter.Loaded += OnInterstitialLoaded;
        inter.LoadFailed += OnInterstitialLoadFailed;
        inter.DisplayFailed += OnInterstitialDisplayFailed;
        inter.Hidden += OnInterstitialHidden;
        inter.RevenuePaid += OnInterstitialRevenuePaid;
        // Requested only after the handlers are attached, so the result of this first load is not
        // missed.
        LoadInterstitial();

        var rewarded = _sdk.Rewarded;
        rewarded.Loaded += OnRewardedLoaded;
        rewarded.LoadFailed += OnRewardedLoadFailed;
        rewarded.DisplayFailed += OnRewardedDisplayFailed;
        rewarded.Hidden += OnRewardedHidden;
        rewarded.RewardReceived += OnRewardReceived;
        rewarded.RevenuePaid += OnRewardedRevenuePaid;
        LoadRewarded();
    }

    /// <summary>
    /// Mirrors OnSdkInitialized: a handler added there must be removed here, or the SDK would keep
    /// calling, and holding on to, a disposed manager.
    /// </summary>
    private void Unsubscribe()
    {
        var inter = _sdk.Interstitial;
        inter.Loaded -= OnInterstitialLoaded;
        inter.LoadFailed -= OnInterstitialLoadFailed;
        inter.DisplayFailed -= OnInterstitialDisplayFailed;
        inter.Hidden -= OnInterstitialHidden;
        inter.RevenuePaid -= OnInterstitialRevenuePaid;
        var rewarded = _sdk.Rewarded;
        rewarded.Loaded -= OnRewardedLoaded;
        rewarded.LoadFailed -= OnRewardedLoadFailed;
        rewarded.DisplayFailed -= OnRewardedDisplayFailed;
        rewarded.Hidden -= OnRewardedHidden;
        rewarded.RewardReceived -= OnRewardReceived;
        rewarded.RevenuePaid -= OnRewardedRevenuePaid;
    }

    private void LoadInterstitial()
    {
        // Checked at load time because a retry may fire long after it was scheduled. Returning
        // here also ends the retry chain: no load means no failure event to schedule the next one.
        if (_adsDisabled || _disposed) return;
        _sdk.LoadInterstitial(InterstitialUnitId);
    }

    private void LoadRewarded()
    {
        if (_adsDisabled || _disposed) return;
        _sdk.LoadRewarded(RewardedUnitId);
    }

    private void OnInterstitialLoaded(string unit, AdInfo info)
    {
        Log.Info("Interstitial loaded: " + unit);
        // A success ends the streak, so the next failure waits 2 s again.
        _interstitialRetryAttempt = 0;
    }

    private void OnInterstitialLoadFailed(string unit, AdError error)
    {
        // Counted before the delay is computed, so the first failure waits 2 s rather than 1 s.
        _interstitialRetryAttempt++;
        RetryAfter(RetryDelaySeconds(_interstitialRetryAttempt), LoadInterstitial);
        Log.Info("OnInterstitialFailedEvent " + unit);
    }

    private void OnInterstitialDisplayFailed(string unit, AdError error, AdInfo info)
    {
        Log.Info("Interstitial failed: id: (" + unit + ") to display with error code: " + error.Code);
        // The waiting caller hears the failure, so a district change never waits for an ad that will not come.
        AnswerInterstitial(false, error.Code.ToString());
        LoadInterstitial();
    }

    private void OnInterstitialHidden(string unit, AdInfo info)
    {
        Log.Info("Interstitial dismissed: " + unit);
        // Takes effect only if revenue has not answered the show yet; otherwise the slot is empty
        // and the earlier success stands.
        AnswerInterstitial(false, "Interstitial hidden");
        LoadInterstitial();
    }

    private void OnInterstitialRevenuePaid(string unit, AdInfo info)
    {
        // Revenue is what counts as a successful interstitial. The caller is answered before the
        // revenue event is raised.
        AnswerInterstitial(true, null);
        OnAdInterstitialRevenuePaid?.Invoke(Details(info, EAdFormat.Interstitial, null));
    }

    private void OnRewardedLoaded(string unit, AdInfo info)
    {
        Log.Info("Rewarded ad loaded");
        _rewardedRetryAttempt = 0;
    }

    private void OnRewardedLoadFailed(string unit, AdError error)
    {
        _rewardedRetryAttempt++;
        RetryAfter(RetryDelaySeconds(_rewardedRetryAttempt), LoadRewarded);
    }

    private void OnRewardedDisplayFailed(string unit, AdError error, AdInfo info)
    {
        Log.Info("Rewarded ad failed to display: " + error.Code);
        // Failing the show once means the caller is never left waiting.
        if (_rewardedCallback is not null) RewardedShowFailed?.Invoke(UnavailableKey);
        AnswerRewarded(false);
        LoadRewarded();
    }

    /// <summary>
    /// Emptying the slot here also keeps a later Hidden event from reporting that the ad was closed
    /// early.
    /// </summary>
    private void OnRewardReceived(string unit, AdReward reward, AdInfo info) => AnswerRewarded(true);

    private void OnRewardedHidden(string unit, AdInfo info)
    {
        // A callback still waiting means no reward came before the ad closed. This must be tested
        // before AnswerRewarded, which empties the slot.
        if (_rewardedCallback is not null) RewardedShowFailed?.Invoke(ClosedEarlyKey);
        AnswerRewarded(false);
        LoadRewarded();
    }

    private void OnRewardedRevenuePaid(string unit, AdInfo info) =>
        OnAdRevenuePaid?.Invoke(Details(info, EAdFormat.Rewarded, _lastRewardAdEvent));

    /// <summary>The first notification of a show answers its caller; later ones of the same show are ignored.</summary>
    private void AnswerRewarded(bool success)
    {
        var callback = _rewardedCallback;
        if (callback is null) return;
        // Emptied before the call, so a callback that starts another show can store its own
        // callback without it being wiped here.
        _rewardedCallback = null;
        _lastRewardAdEvent.success = success;
        callback(_lastRewardAdEvent);
    }

    private void AnswerInterstitial(bool success, string? error)
    {
        var callback = _interstitialCallback;
        if (callback is null) return;
        // Emptied before the call for the same reason as in AnswerRewarded.
        _interstitialCallback = null;
        callback(new InterstitialAdEvent { success = success, error = error });
    }

    private void RetryAfter(float seconds, Action load) => RetryLater(seconds, load).Forget();

    /// <summary>
    /// Waits, then runs the load. Only a cancellation that comes with the disposal of this manager
    /// is swallowed; other exceptions fault the task.
    /// </summary>
    private async Task RetryLater(float seconds, Action load)
    {
        try
        {
            await GameTask.Delay(seconds, false, _lifetime.Token);
            load();
        }
        catch (OperationCanceledException) when (_lifetime.IsCancellationRequested)
        {
            // The wrapper went away with its scene.
        }
    }

    /// <summary>
    /// Interstitials pass no show, which leaves the mechanic fields at their defaults and the
    /// reward id null.
    /// </summary>
    private static AdDetailsData Details(AdInfo info, EAdFormat format, RewardAdEvent? show) => new()
    {
        AdPlatform = PlatformName,
        AdSource = info.NetworkName,
        AdUnitName = info.AdUnitIdentifier,
        AdFormat = info.FormatLabel,
        Value = info.Revenue,
        Currency = "USD",
        Precision = info.RevenuePrecision,
        MechanicName = show?.mechanicName ?? default,
        MechanicDetails = show?.mechanicDetail ?? default,
        EAdFormat = format,
        UserRewardId = show?.rewardId,
    };
}
