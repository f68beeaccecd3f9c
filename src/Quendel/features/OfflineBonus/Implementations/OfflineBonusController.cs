using System.Reactive.Disposables;
using System.Reactive.Linq;
using Zorodes.Engine.Reactive;

namespace OfflineBonus.Implementations;

/// <summary>
/// Rubles earned while the game is closed: measured once at start-up from the exit time (refreshed every 30 s while
/// the game is loaded), capped by the hero's level band, offered in a popup and by a HUD button, claimed plain or
/// multiplied by a rewarded ad (no ad with premium), with a reminder when the limit will be full.
/// </summary>
public sealed class OfflineBonusController : IInitializable, IDisposable
{
    public const string NotificationTextOfflineBonusFullKey = "Main/notification.text.offline_bonus_full";
    public const int OfflineBonusNotificationId = 41001;
    public const float RefreshSeconds = 30f;
    public const int ShowTries = 8;

    private static readonly ServiceForward<OfflineBonusController> _instance = new();

    private readonly IOfflineBonusDataProvider _dataProvider;
    private readonly OfflineBonusView? _view;
    private readonly ITimeProvider? _timeProvider;
    private readonly IOfflineBonusPlayerDataStorage _offlineBonusStorage;
    private readonly Lazy<IRewardController>? _rewardController;
    private readonly IPremiumDataProvider? _premium;
    private readonly ITutorialController? _tutorial;
    private readonly ILocalization? _localization;
    private readonly CompositeDisposable _disposables = new();
    private readonly Reactive.ReactiveProperty<bool> _buttonShown = new(false);
    private readonly Reactive.ReactiveProperty<bool> _bonusFull = new(false);
    private Action<PlayerData.Interfaces.IPlayerDataStorage>? _onStored;
    private readonly CancellationTokenSource _cancel = new();
    private double _offlineSecondsOnEntry;
    private bool _entered;
    private Buttons.MButton_Click? _hudButton;


    public OfflineBonusController(IOfflineBonusDataProvider dataProvider, IOfflineBonusPlayerDataStorage offlineBonusStorage,
        [InjectOptional] OfflineBonusView? view = null, [InjectOptional] ITimeProvider? timeProvider = null,
        [InjectOptional] Lazy<IRewardController>? rewardController = null, [InjectOptional] IPremiumDataProvider? premium = null,
        [InjectOptional] ITutorialController? tutorial = null, [InjectOptional] ILocalization? localization = null)
    {
        _dataProvider = dataProvider;
        _view = view;
        _timeProvider = timeProvider;
        _offlineBonusStorage = offlineBonusStorage;
        _rewardController = rewardController;
        _premium = premium;
        _tutorial = tutorial;
        _localization = localization;
        if (_view is not null)
        {
            _view.IsPremium = IsPremium;
            _view.IsRewardedAdLoaded = IsRewardedAdLoaded;
        }
    }

    public static OfflineBonusController? Instance
    {
        get
        {
            if (!_instance.HasValue) Log.Error("OfflineBonusController instance is not created. Use the constructor to create an instance.");
            return _instance.ValueOrNull;
        }
    }

    public static bool HasInstance => _instance.HasValue;

    /// <summary>The hero level the bands are read for; the board's hero unless a test sets it.</summary>
    public Func<int> HeroLevel { get; set; } = static () => Game.data?.heroLevel ?? 1;

    /// <summary>The ad reward handler; the shared one unless a test sets it.</summary>
    public Func<Ads.Interfaces.IAdRewardController?> AdRewards { get; set; } = static () => Ads.Implementations.AdRewardController.Instance;

    /// <summary>Shows granted rewards; the reward popup unless a test sets it.</summary>
    public Func<List<RewardContainer>, Task> ShowRewards { get; set; } = static rewards =>
        RewardPopupController.Instance is { } popup ? popup.Show(rewards) : Task.CompletedTask;

    public double OfflineSecondsOnEntry => _offlineSecondsOnEntry;

    /// <summary>Whether the HUD offers the income: at least one interval's pay has gathered. Followed once the HUD is there.</summary>
    public Reactive.IReadOnlyReactiveProperty<bool> ButtonShown => _buttonShown;

    /// <summary>Whether the gathered time reached the level's limit; the HUD button's badge follows it.</summary>
    public Reactive.IReadOnlyReactiveProperty<bool> BonusFull => _bonusFull;

    public void Initialize()
    {
        if (_view is not null)
        {
            _disposables.Add(_view.OnClaimClicked.Subscribe(_ => Claim()));
            _disposables.Add(_view.OnClaimAdClicked.Subscribe(_ => ClaimWithAd().Forget()));
            _disposables.Add(_view.OnCloseClicked.Subscribe(_ =>
            {
                _view.Hide().Forget();
                UpdateButtonState();
            }));
        }
        _disposables.Add(FrameStreams.EveryUpdate()
            .Where(static _ => GameUI.inst is { offlineBonusButton: not null })
            .Take(1)
            .Subscribe(_ => InitializeOfflineBonus()));
        _disposables.Add(FrameStreams.Interval(TimeSpan.FromSeconds(RefreshSeconds), ignoreTimeScale: true).Subscribe(_ => RefreshExitTime()));
        _offlineBonusStorage.OnModelUpdated += OnModelUpdated;
    }

    /// <summary>The entry step, once per process: accrue the time away and offer it.</summary>
    public void InitializeOfflineBonus()
    {
        if (_entered) return;
        _entered = true;
        var now = TimeManager.UtcNow;
        if (_offlineBonusStorage.HasLastExitTime)
        {
            _offlineSecondsOnEntry = (now - _offlineBonusStorage.GetLastExitTime()).TotalSeconds;
            Accrue(_offlineSecondsOnEntry);
        }
        else
        {
            _offlineSecondsOnEntry = 0;
            Log.Info("[OfflineBonus] No exit time saved yet (a first start); no offline time to accrue");
        }
        if (GameUI.inst is { offlineBonusButton: { } button } ui)
        {
            _hudButton = button;
            button.OnClickSet(() => ShowPopup().Forget());
            _disposables.Add(_buttonShown.Bind(shown =>
            {
                if (button.IsAlive()) button.gameObject.SetActive(shown);
            }));
            _disposables.Add(_bonusFull.Bind(full =>
            {
                if (ui.offlineBonusNotification.IsAlive()) ui.offlineBonusNotification!.SetActive(full);
            }));
            // The gathered time is the storage's: whoever writes it, the button and its badge follow.
            _onStored ??= _ => UpdateButtonState();
            _offlineBonusStorage.OnDataChanged += _onStored;
        }
        UpdateButtonState();
        if (Config() is not { } row) return;
        if (_tutorial?.TutorialIsActive != true && BaseReward() > 0 && _offlineSecondsOnEntry >= row.MinOfflineTimeToShow)
            DelayedShow(_cancel.Token).Forget();
    }

    private void Accrue(double elapsed)
    {
        if (elapsed <= 0)
        {
            Log.Warning("[OfflineBonus] Время оффлайн отрицательное или нулевое! Возможно проблема с часами устройства.");
            return;
        }
        if (Config() is not { } row) return;
        var total = Math.Min((long)_offlineBonusStorage.GetAccumulatedOfflineSeconds() + (long)Math.Truncate(elapsed), row.LimitSeconds);
        _offlineBonusStorage.SetAccumulatedOfflineSeconds((int)Math.Max(0, total));
    }

    /// <summary>Every 30 s while the game is loaded: the game counts as open up to now.</summary>
    public void RefreshExitTime()
    {
        if (Game.inst is null || Game.loadState != LoadState.Ready) return;
        _offlineBonusStorage.SetLastExitTime(TimeManager.UtcNow);
        ScheduleNotification();
    }

    public void ScheduleNotification()
    {
        try
        {
            if (_offlineBonusStorage is null)
            {
                Log.Warning("[OfflineBonus] OfflineBonusStorage is null, cannot schedule notification");
                return;
            }
            if (Config() is not { } row)
            {
                Log.Warning("[OfflineBonus] Конфигурация не найдена, уведомление не планируется");
                return;
            }
            var accumulated = Math.Max(_offlineBonusStorage.GetAccumulatedOfflineSeconds(), 0);
            if (accumulated >= row.LimitSeconds)
            {
                Log.Info(string.Format("[OfflineBonus] Лимит уже достигнут ({0}/{1}), уведомление не планируется", accumulated, row.LimitSeconds));
                return;
            }
            var time = TimeManager.Now.AddSeconds(row.LimitSeconds - accumulated);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[OfflineBonus] Уведомление запланировано на {0:yyyy-MM-dd HH:mm:ss}", time));
            NotificationsManager.Inst?.ScheduleNotification(new NotificationArgs
            {
                Id = OfflineBonusNotificationId,
                Type = NotificationType.OfflineBonus,
                Text = _localization?.Get(NotificationTextOfflineBonusFullKey) ?? NotificationTextOfflineBonusFullKey,
                DateTime = time,
            });
        }
        catch (Exception ex)
        {
            Log.Error("[OfflineBonus] Ошибка при планировании уведомления: " + ex.Message);
        }
    }

    public void ClearNotifications() => NotificationsManager.Inst?.ClearNotificationsByType(NotificationType.OfflineBonus);

    /// <summary>Rubles for each whole interval away, in single precision; nothing when that is not a number.</summary>
    public int BaseReward()
    {
        if (Config() is not { } row) return 0;
        var value = MathF.Truncate(_offlineBonusStorage.GetAccumulatedOfflineSeconds() / row.IncomeIntervalSeconds) * row.Rubles;
        if (!float.IsFinite(value)) return 0;
        return value >= int.MaxValue ? int.MaxValue : (int)value;
    }

    public int AdReward()
    {
        if (Config() is not { } row) return 0;
        var value = row.AdMultiplier * BaseReward();
        if (!float.IsFinite(value)) return 0;
        return value >= int.MaxValue ? int.MaxValue : (int)value;
    }

    /// <summary>The plain claim; with nothing earned yet the popup stays.</summary>
    public void Claim()
    {
        var reward = BaseReward();
        if (reward <= 0) return;
        _offlineBonusStorage.SetIsClaimed(TimeManager.UtcNow);
        Rewards()?.Claim(ItemRewardFactory.CreateCurrency(EItemType.RUB, reward), Args(EMechanicDetail.Simple), null, silent: false);
        _view?.Hide().Forget();
        UpdateButtonState();
    }

    /// <summary>The base amount is paid before the ad, so a failed ad still leaves it; a watched one (or premium) adds the rest.</summary>
    public async Task ClaimWithAd()
    {
        var row = Config();
        var reward = BaseReward();
        // Not one whole interval yet: an ad would pay nothing and wipe the seconds waiting.
        if (reward <= 0) return;
        _view?.SetButtonsInteractable(false);
        _offlineBonusStorage.SetIsClaimed(TimeManager.UtcNow);
        var container = ItemRewardFactory.CreateCurrency(EItemType.RUB, reward);
        var args = Args(EMechanicDetail.Ad);
        Rewards()?.Claim(container, args, null, silent: true);
        var shown = new List<RewardContainer> { container };
        try
        {
            if (AdRewards() is { } ads) shown = await ads.Handle(container, Ads.Data.EAdTarget.OfflineBonus, IsPremium(), args, row?.AdMultiplier ?? 1f);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[OfflineBonus] The rewarded ad failed; the base reward stays");
        }
        try
        {
            await ShowRewards(shown);
        }
        finally
        {
            _view?.SetButtonsInteractable(true);
        }
        if (_view is not null) await _view.Hide();
        UpdateButtonState();
    }

    public void CalculateAndSetViewData()
    {
        var level = HeroLevel();
        if (_dataProvider.GetConfigForLevel(level) is not { } row)
        {
            Log.Error(string.Format("[OfflineBonusController] No config for level {0}", level));
            return;
        }
        var accumulated = _offlineBonusStorage.GetAccumulatedOfflineSeconds();
        var text = FormatTime(accumulated) + " / " + FormatTime(row.LimitSeconds);
        var progress = row.LimitSeconds > 0 ? (float)accumulated / row.LimitSeconds : 0f;
        var reward = BaseReward();
        _view?.SetData(text, reward, AdReward(), progress, row.AdMultiplier);
        // Nothing to claim yet: the buttons show it rather than do nothing when pressed.
        _view?.SetButtonsInteractable(reward > 0);
    }

    /// <summary>Reads the button's two values again from the storage and the level's row.</summary>
    public void UpdateButtonState()
    {
        if (_hudButton is null) return;
        var accumulated = _offlineBonusStorage.GetAccumulatedOfflineSeconds();
        var row = Config();
        // Seconds short of one income interval pay nothing yet: no button offers them.
        var shown = row is not null && BaseReward() > 0;
        _buttonShown.Value = shown;
        _bonusFull.Value = shown && accumulated >= row!.LimitSeconds;
    }

    /// <summary>Whether nothing else is going on: the board HUD with no window open, the hero idle, no profile.</summary>
    public static bool CanShowPopup()
    {
        if (GameUI.inst is not { } ui || ui.state != EGameUIState.Rovuvora || !ui.AreAllWindowsClosed()) return false;
        if (Game.inst?.hero is { } hero && hero.state is Hero.Enums.EHeroState.ThrowingDice or Hero.Enums.EHeroState.Moving or Hero.Enums.EHeroState.ViewingCard) return false;
        return OverlayUI.inst is not { IsProfileShown: true };
    }

    private async Task DelayedShow(CancellationToken ct)
    {
        try
        {
            await Game.WhenReady(ct);
            for (var attempt = 0; attempt < ShowTries; attempt++)
            {
                var ready = IsRewardedAdLoaded() || IsPremium();
                var can = CanShowPopup();
                if (ready && can || attempt == ShowTries - 1)
                {
                    if (!can) return;
                    await GameTask.Delay(100, true, ct);
                    if (CanShowPopup()) await ShowPopup();
                    return;
                }
                await GameTask.Delay(1000, true, ct);
            }
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
    }

    /// <summary>The show step: the popup with fresh data, when anything was earned.</summary>
    public async Task ShowPopup()
    {
        if (_offlineBonusStorage.GetAccumulatedOfflineSeconds() <= 0 || _view is null || Config() is null) return;
        CalculateAndSetViewData();
        await _view.Show();
    }

    public void Dispose()
    {
        _cancel.Cancel();
        _disposables.Dispose();
        _hudButton?.OnClickSet(null);
        _offlineBonusStorage.OnModelUpdated -= OnModelUpdated;
        if (_onStored is not null) _offlineBonusStorage.OnDataChanged -= _onStored;
    }

    private void OnModelUpdated()
    {
        if (Config() is not null) CalculateAndSetViewData();
        UpdateButtonState();
    }

    private OfflineBonusLevelConfigData? Config() => _dataProvider.GetConfigForLevel(HeroLevel());

    private bool IsPremium() => _premium?.PremiumIsActive() == true;

    private static bool IsRewardedAdLoaded() => Monetization.Ads.AdManager.inst?.Network?.IsLoaded(Monetization.Ads.AdType.Reward) == true;

    private IRewardController? Rewards() =>
        _rewardController?.Value ?? (RewardController.HasInstance ? RewardController.Instance : null);

    private static CurrencyOpArgs Args(EMechanicDetail detail) =>
        new() { MechanicName = EMechanicName.OfflineIncome, MechanicDetail = detail, ObjectName = "OfflineBonus" };

    private string FormatTime(int seconds) => _timeProvider?.FormatTimerString(seconds) ?? MFormat.Time(seconds);
}
