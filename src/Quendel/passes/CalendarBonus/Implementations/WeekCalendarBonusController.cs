namespace CalendarBonus.Implementations;

/// <summary>
/// The weekly login calendar on the pass engine. The day (1..7) is the pass's progress and moves on by one at each
/// end of the saved CalendarBonus period; after day 7 with nothing left to claim the next period end starts a new
/// week, premium locked again.
/// </summary>
public sealed class WeekCalendarBonusController : ICalendarBonusController, IPurchaseResultHandler, IDisposable
{
    public const string ID = "WeekCalendarBonusController";
    public const string AllRewardsKey = "Main/calendarbonus.all_rewards";
    public const float RestartDelaySeconds = 1f;
    private static readonly List<int> LinesToLock = [1];

    private readonly IBattlePassController _battlePassController;
    private readonly ICalendarBonusdataProvider _calendarBonusdataProvider;
    private readonly Lazy<ITimeProvider> _timeProvider;
    private readonly Lazy<IRewardController?> _rewards;
    private readonly Func<ShopData, ProductPurchaseArgs, Task<bool>> _purchase;
    private readonly Func<float, Action, IDisposable> _delay;
    private readonly List<IDisposable> _disposable = new();
    private readonly List<IDisposable> _period = new();
    private readonly int _maxLevel = 7;
    private readonly int _premiumLine = 1;

    public WeekCalendarBonusController(BattlePassControllerFactory factory, Lazy<ITimeProvider> timeProvider,
        WeekCalendarBonusDataProvider calendarBonusdataProvider, [InjectOptional] Lazy<IRewardController>? rewards = null,
        [InjectOptional] Func<ShopData, ProductPurchaseArgs, Task<bool>>? purchase = null, [InjectOptional] Func<float, Action, IDisposable>? delay = null)
    {
        _calendarBonusdataProvider = calendarBonusdataProvider;
        _timeProvider = timeProvider;
        _battlePassController = factory.Create(calendarBonusdataProvider);
        _rewards = rewards is null ? new Lazy<IRewardController?>(static () => RewardController.Instance) : new Lazy<IRewardController?>(() => rewards.Value);
        _purchase = purchase ?? PassPurchases.BuyAsync;
        _delay = delay ?? DefaultDelay;
    }

    public event Action? OnProgressChanged;

    public event Action<string>? OnTimerChanged;

    public int Progress => _battlePassController.GetProgress();

    public int MaxLevel => _maxLevel;

    public bool IsPremium => _battlePassController.IsLineUnlocked(_premiumLine);

    public bool IsInitialized { get; private set; }

    public IBattlePassController Pass => _battlePassController;

    public void Initialize()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        _battlePassController.SetupBattlePass(LinesToLock, ID, 1);
        // However many periods ran out while the game was closed, one day is granted.
        if (_timeProvider.Value.TryLoadEvent(ETimeProviderEvent.CalendarBonus, out var expired) && expired) GrantDailyProgress();
        RunPeriod();
        _battlePassController.OnModelChanged += RaiseProgressChanged;
    }

    public void GrantDailyProgress()
    {
        var progress = Progress;
        if (progress <= _maxLevel - 1) _battlePassController.SetProgress(progress + 1);
        ResetIfNeeded();
    }

    public void ResetIfNeeded()
    {
        if (Progress > _maxLevel - 1 && _battlePassController.IsAllUnlockedRewadsClaimed()) _battlePassController.Reset(LinesToLock);
    }

    /// <summary>
    /// True once bought and unlocked. <paramref name="onPurchased"/> hears the answer first; a callback that throws
    /// still leaves the bought line unlocked, once, and faults the task for whoever started it.
    /// </summary>
    public async Task<bool> TryUnlockPremiumAsync(Action<bool>? onPurchased)
    {
        var product = _battlePassController.GetPremiumShopData();
        var success = await _purchase(product, new ProductPurchaseArgs
        {
            PurchaseFrom = "CalendarBonusScreenView",
            PurchaseDiscount = 0,
            MechanicDetail = EMechanicDetail.CalendarBonus,
            PurchaseSection = "SpecialOffers",
        });
        try
        {
            onPurchased?.Invoke(success);
        }
        finally
        {
            if (success) _battlePassController.UnlockLine(_premiumLine);
        }
        return success;
    }

    public bool TryClaimReward((int, int) position) => Claim(position).Claimed;

    /// <summary>One day's claim; the task is done within the call, with the reward id or why nothing was granted.</summary>
    public Task<PassClaimResult> ClaimRewardAsync((int day, int line) position) => Task.FromResult(Claim(position));

    public void ClaimAllRewards() => ClaimAll();

    /// <summary>Every reached, unclaimed day as one box; done within the call.</summary>
    public Task<PassClaimResult> ClaimAllRewardsAsync() => Task.FromResult(ClaimAll());

    private PassClaimResult Claim((int day, int line) position)
    {
        var (day, line) = position;
        var result = IsInitialized ? _battlePassController.ClaimReward(day - 1, line) : PassClaimResult.Refused(PassClaimRefusal.NotStarted);
        if (!result.Claimed) Log.Info("Claim reward failed");
        return result;
    }

    private PassClaimResult ClaimAll()
    {
        if (!IsInitialized) return PassClaimResult.Refused(PassClaimRefusal.NotStarted);
        if (!_battlePassController.TryGetRewardsToClaim(out var ids, out var perItem)) return PassClaimResult.Refused(PassClaimRefusal.NothingToClaim);
        // A cell of several ids ("a,b") opens into its pieces, each with its cell's arguments.
        var flat = new List<string>();
        var flatArgs = new List<CurrencyOpArgs>();
        for (var i = 0; i < ids.Count; i++)
            foreach (var id in BattlePassController.SplitIds(ids[i]))
            {
                flat.Add(id);
                flatArgs.Add(perItem[i]);
            }
        if (flat.Count == 0) return PassClaimResult.Of([]);
        var rewards = _rewards.Value;
        if (rewards is null)
        {
            Log.Error("[WeekCalendarBonusController] No reward service; the collected rewards are not granted");
            return PassClaimResult.Of([]);
        }
        var box = ItemRewardFactory.CreateLootboxSlim(flat, AllRewardsKey);
        var args = new CurrencyOpArgs { MechanicName = EMechanicName.CalendarBonus, MechanicDetail = EMechanicDetail.AllRewards, FireEvent = false };
        rewards.Claim(box, args, flatArgs, silent: false);
        return PassClaimResult.Of(flat);
    }

    public ShopData GetPremiumShopData() => _calendarBonusdataProvider.GetPremiumShopData();

    public void HandlePurchasedItem(string sku, bool fromShop)
    {
        var product = GetPremiumShopData();
        if (!string.IsNullOrEmpty(sku) && sku == product.Sku) HandleItemPurchased(product.ID);
    }

    public void HandleItemPurchased(string id)
    {
        if (!string.IsNullOrEmpty(id) && id == GetPremiumShopData().ID) _battlePassController.UnlockLine(_premiumLine);
    }

    public List<BattlePassLineModel> GetCalendarBonusLines() => _battlePassController.GetRewardsToShow();

    public bool CanClaimReward() => !_battlePassController.IsAllUnlockedRewadsClaimed();

    public Reactive.IReadOnlyReactiveProperty<bool> CanClaim => _battlePassController.HasRewardsToClaim;

    public void Dispose()
    {
        foreach (var subscription in _disposable) subscription.Dispose();
        _disposable.Clear();
        foreach (var subscription in _period) subscription.Dispose();
        _period.Clear();
        OnProgressChanged = null;
        _battlePassController.OnModelChanged -= RaiseProgressChanged;
    }

    /// <summary>Continues a live period or starts one now; its end grants a day and, a second later, starts the next.</summary>
    private void RunPeriod()
    {
        foreach (var subscription in _period) subscription.Dispose();
        _period.Clear();
        var time = _timeProvider.Value;
        var length = _calendarBonusdataProvider.GetTimeForReset();
        if (length <= TimeSpan.Zero)
        {
            // A period of no length would grant a day every second.
            Log.Error("[WeekCalendarBonusController] The calendar period has no length; one day is used");
            length = TimeSpan.FromDays(1);
        }
        time.TryStartEvent(ETimeProviderEvent.CalendarBonus, TimeManager.SystemUtcNow, length);
        _period.Add(time.GetTimeLeft(ETimeProviderEvent.CalendarBonus).Subscribe(left => OnTimerChanged?.Invoke(time.FormatTimerString(left))));
        _period.Add(time.OnEventExpired(ETimeProviderEvent.CalendarBonus).Subscribe(_ =>
        {
            GrantDailyProgress();
            // The screen and the HUD badge redraw for the new day.
            RaiseProgressChanged();
            _disposable.Add(_delay(RestartDelaySeconds, RunPeriod));
        }));
    }

    private void RaiseProgressChanged() => OnProgressChanged?.Invoke();

    private static IDisposable DefaultDelay(float seconds, Action action)
    {
        var tween = Tween.DelayedCall(seconds, action);
        return new TweenHandle(tween);
    }

    private sealed class TweenHandle(Tween tween) : IDisposable
    {
        public void Dispose() => tween.Kill();
    }
}
