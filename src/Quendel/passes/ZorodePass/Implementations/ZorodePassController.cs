/*
 * Turns BPexp gains into pass progress and derives levels, level prices, bonus counts and the HUD
 * badge from that progress and the free line's thresholds. A currency event reaches
 * OnCurrencyChanged, which measures the gain against _lastRecordedBPexp and passes it to AddBPexp,
 * which writes the new progress to the engine. Initialize must run first: until then claims are
 * refused, lines read as empty and gains are ignored. It also starts the season check, which pays
 * out and resets the pass when the stored season id no longer matches the calendar. Progress
 * changes end in RaiseProgressChanged, so the badge and the listeners follow.
 */
namespace ZorodePass.Implementations;

/// <summary>
/// The season pass on the pass engine. Every rise of the BPexp balance becomes pass progress (boosted for Pass Plus
/// owners); levels are the layout's thresholds; past the last level every block of experience earns the bonus; a
/// changed or ended season grants what was left unclaimed and starts a fresh pass.
/// </summary>
public sealed class ZorodePassController : IZorodePassController, IPurchaseResultHandler, IDisposable
{
    /// <summary>
    /// The two line numbers are positions in the list that
    /// ZorodePassDataProvider.GetBattlePassLines returns, free first and premium second, so the
    /// order there and these values must change together.
    /// </summary>
    public const int FREE_LINE = 0;
    public const int PREMIUM_LINE = 1;
    public const string ID = "ZorodePassController";
    public const string ClaimAllRewardsLootboxName = "Main/calendarbonus.all_rewards";
    public const string SeasonEndRewardsLootboxName = "Main/season_end_rewards";
    public const float SeasonCheckDelaySeconds = 1f;
    /// <summary>
    /// Handed to the engine both at setup and at each reset, so a new season starts with the
    /// premium line locked again.
    /// </summary>
    private static readonly List<int> LinesToLock = [PREMIUM_LINE];

    private readonly IBattlePassController _battlePass;
    private readonly Lazy<IZorodePassDataProvider> _data;
    private readonly Lazy<IZorodePassSeasonDataProvider> _seasons;
    private readonly Lazy<IZorodePassStorage> _storage;
    private readonly Lazy<IUniversalConditionsController?> _conditions;
    private readonly ZorodePassPurchaseStrategyFactory _strategies;
    private readonly Lazy<IRewardController?> _rewards;
    /// <summary>
    /// The BPexp balance up to which gains have been dealt with; only what lies above it becomes
    /// progress.
    /// </summary>
    private int _lastRecordedBPexp;
    private bool _initialized;
    private readonly CancellationTokenSource _disposed = new();
    private readonly Reactive.ReactiveProperty<bool> _badge = new(false);
    /// <summary>
    /// Kept in a field because Dispose has to unsubscribe the very delegate that Initialize
    /// subscribed.
    /// </summary>
    private readonly Reactive.ReactiveProperty<bool>.Callback _onClaimableChanged;
    private Dailies.Implementations.DailyManager? _dailies;

    public ZorodePassController(BattlePassControllerFactory factory, ZorodePassDataProvider data, Lazy<IZorodePassSeasonDataProvider> seasons,
        Lazy<IZorodePassStorage> storage, ZorodePassPurchaseStrategyFactory strategies,
        [InjectOptional] Lazy<IUniversalConditionsController>? conditions = null, [InjectOptional] Lazy<IRewardController>? rewards = null)
    {
        _data = new Lazy<IZorodePassDataProvider>(data);
        _seasons = seasons;
        _storage = storage;
        _strategies = strategies;
        // A missing conditions service becomes a lazy null, so IsUnlocked can treat "no service"
        // and "condition not met" alike. The rewards fall back to RewardController.Instance, read
        // at first use and not during construction.
        _conditions = conditions is null ? new Lazy<IUniversalConditionsController?>(static () => null) : new(() => conditions.Value);
        _rewards = rewards is null ? new Lazy<IRewardController?>(static () => RewardController.Instance) : new(() => rewards.Value);
        _battlePass = factory.Create(data);
        _onClaimableChanged = (_, _) => RereadBadge();
        // Subscribed before the pass has started; OnCurrencyChanged ignores events until
        // _initialized is set.
        global::Economy.OnCurrencyEvent += OnCurrencyChanged;
    }

    /// <summary>
    /// Whether the HUD button's badge shows: the pass is open to the player and a cell, a daily task or the bonus
    /// waits. Follows every write to the pass save, the daily tasks and the facts that unlock the pass.
    /// </summary>
    public Reactive.IReadOnlyReactiveProperty<bool> Badge => _badge;

    public event Action? OnProgressChanged;

    public event Action? OnLevelUp;

    public IBattlePassController Pass => _battlePass;

    public bool IsInitialized => _initialized;

    /// <summary>The season check of this start, for tests and tools; null before Initialize.</summary>
    public Task? SeasonCheck { get; private set; }

    public int Progress => _battlePass.GetProgress();

    /// <summary>
    /// Counts the free line's cells in key order up to the first threshold above the progress. With
    /// thresholds 100, 250 and 450, a progress of 250 gives level 2, since reaching a threshold
    /// exactly is enough. Stopping at the first miss relies on thresholds that never fall from one
    /// cell to the next.
    /// </summary>
    public int CurrentLevel
    {
        get
        {
            if (!_initialized || FreeLine() is not { } free) return 0;
            var progress = Progress;
            var level = 0;
            foreach (var (_, cell) in free._rewards.OrderBy(static c => c.Key))
            {
                if (progress < cell._requiredProgress) break;
                level++;
            }
            return level;
        }
    }

    public bool HasRegularPass => _initialized && _battlePass.IsLineUnlocked(PREMIUM_LINE);

    /// <summary>
    /// Means Pass Plus, not the premium line: it mirrors the stored HasPassPlus flag and switches
    /// on the experience boost, while HasRegularPass asks whether the premium line is unlocked.
    /// </summary>
    public bool HasPremiumPass { get; private set; }

    public bool IsUnlocked
    {
        get
        {
            var condition = _data.Value.GetUnlockCondition();
            // A condition below 1 means the pass has none and is open. Otherwise the number is
            // passed as text to the conditions service, and without that service the pass stays
            // locked.
            if (condition < 1) return true;
            return _conditions.Value?.IsConditionSatisfied(condition.ToString(CultureInfo.InvariantCulture)) ?? false;
        }
    }

    public bool WasButtonTooltipShown => _storage.Value.WasButtonTooltipShown;

    public void MarkButtonTooltipShown() => _storage.Value.WasButtonTooltipShown = true;

    /// <summary>Whether the HUD shows the pass at all: started, in a season and unlocked.</summary>
    public bool IsShown => _initialized && HasActiveSeason() && IsUnlocked;

    /// <summary>
    /// Recomputes the badge from scratch, so it may be called at any time and from any source.
    /// Before FollowDailies has run, the daily tasks count as nothing to claim.
    /// </summary>
    public void RereadBadge() =>
        _badge.Value = IsShown && (CanClaimReward() || (_dailies?.HasUnclaimedQuests() ?? false) || GetInfiniteRewardCount() > 0);

    /// <summary>The daily tasks count towards the badge from their start on.</summary>
    public void FollowDailies(Dailies.Implementations.DailyManager dailies)
    {
        // Following the same manager twice would subscribe twice, so a repeat is ignored; a
        // different manager replaces the old one, whose subscription is dropped first.
        if (ReferenceEquals(_dailies, dailies)) return;
        if (_dailies is not null) _dailies.OnQuestsUpdated -= RereadBadge;
        _dailies = dailies;
        dailies.OnQuestsUpdated += RereadBadge;
        RereadBadge();
    }

    public void Initialize()
    {
        if (_initialized) return;
        _battlePass.SetupBattlePass(LinesToLock, ID, 0);
        _battlePass.OnModelChanged += OnBattlePassModelChanged;
        HasPremiumPass = _storage.Value.HasPassPlus;
        // The strategies get a setter and a notifier as callbacks, because HasPremiumPass can be
        // set only from inside this class and a purchase has to refresh the badge and the screens.
        _strategies.Initialize(_battlePass, ID, value => HasPremiumPass = value, RaiseProgressChanged);
        // The baseline is taken before _initialized opens the currency handler, so the balance
        // already held is not counted as a gain: starting at 500, a change to 520 yields 20.
        _lastRecordedBPexp = global::Economy.Get(EItemType.BPexp).amount;
        _initialized = true;
        _battlePass.HasRewardsToClaim.Subscribe(_onClaimableChanged, false);
        MEvent.Subscribe<PlayEvent_QuestComplete>(this, _ => RereadBadge());
        MEvent.Subscribe<PlayEvent_ReachLevel>(this, _ => RereadBadge());
        MEvent.Subscribe<PlayEvent_ReachMap>(this, _ => RereadBadge());
        RereadBadge();
        // Started last and not awaited: the check grants through GetZorodePassLines, which returns
        // no lines until _initialized is true.
        SeasonCheck = CheckSeasonAndGrantRewards();
    }

    public async Task CheckSeasonAndGrantRewards()
    {
        try
        {
            await global::Game.WhenReady(_disposed.Token);
            await GameTask.Delay(SeasonCheckDelaySeconds, ignoreTimeScale: false, _disposed.Token);
        }
        catch (OperationCanceledException)
        {
            // Dispose cancels the token, which ends either wait here and leaves the season
            // unchecked.
            return;
        }
        CheckSeason();
    }

    /// <summary>Closes a season that changed or ended since the pass last saw one.</summary>
    public void CheckSeason()
    {
        var season = _seasons.Value.GetCurrentSeason();
        var storage = _storage.Value;
        var last = storage.LastSeasonEventId;
        if (season is not null)
        {
            // An empty stored id means no season was seen before, so the current one is merely
            // recorded. With "3" stored and "4" current, the old pass is paid out and reset.
            if (last.Length > 0 && last != season.EventID)
            {
                // The grant has to come before the reset, since it reads the claimed flags and
                // unlocked lines of the old season. The season id is stored after both, so a step
                // that throws leaves the old season on record.
                GrantAllUnclaimedRewards();
                ResetProgress();
            }
            storage.LastSeasonEventId = season.EventID ?? "";
        }
        else if (last.Length > 0)
        {
            GrantAllUnclaimedRewards();
            ResetProgress();
            storage.LastSeasonEventId = "";
        }
    }

    public void AddBPexp(int amount)
    {
        if (amount < 1 || !_initialized) return;
        // The cast drops the fraction: with a boost of 0.5, a gain of 15 becomes 22.
        if (HasPremiumPass) amount = (int)((1f + _data.Value.GetPassPlusExpBoost()) * amount);
        var before = CurrentLevel;
        _battlePass.SetProgress(global::SaturatingMath.Add(Progress, amount));
        // Raised once per call, however many levels the gain crossed.
        if (CurrentLevel > before) OnLevelUp?.Invoke();
        RaiseProgressChanged();
    }

    public bool TryClaimReward((int level, int line) position) => Claim(position).Claimed;

    /// <summary>One cell's claim; the task is done within the call, with the reward id or why nothing was granted.</summary>
    public Task<PassClaimResult> ClaimRewardAsync((int level, int line) position) => Task.FromResult(Claim(position));

    public void ClaimAllRewards() => ClaimAll();

    /// <summary>Every reached, unclaimed cell of the unlocked lines as one box; done within the call.</summary>
    public Task<PassClaimResult> ClaimAllRewardsAsync() => Task.FromResult(ClaimAll());

    private PassClaimResult Claim((int level, int line) position) =>
        _initialized ? _battlePass.ClaimReward(position.level, position.line) : PassClaimResult.Refused(PassClaimRefusal.NotStarted);

    private PassClaimResult ClaimAll()
    {
        if (!_initialized) return PassClaimResult.Refused(PassClaimRefusal.NotStarted);
        // Here the engine only collects the ids and their arguments and this class grants them as
        // one box, whereas a single claim is left to the engine as a whole.
        if (!_battlePass.TryGetRewardsToClaim(out var ids, out var perItem)) return PassClaimResult.Refused(PassClaimRefusal.NothingToClaim);
        Grant(ids, perItem, ClaimAllRewardsLootboxName, EMechanicDetail.AllRewards);
        return PassClaimResult.Of(ids);
    }

    public List<BattlePassLineModel> GetZorodePassLines() => _initialized ? _battlePass.GetRewardsToShow() : new();

    public bool CanClaimReward() => _initialized && !_battlePass.IsAllUnlockedRewadsClaimed();

    public Task<bool> TryUnlockPremiumAsync(Action<bool>? onPurchased) => Buy(GetPremiumShopData(), onPurchased);

    public Task<bool> TryUnlockPassPlusAsync(Action<bool>? onPurchased) => Buy(GetPassPlusShopData(), onPurchased);

    public Task<bool> TryUnlockUpgradeAsync(Action<bool>? onPurchased) => Buy(GetUpgradeShopData(), onPurchased);

    public ShopData GetPremiumShopData() => _data.Value.GetPremiumShopData();

    public ShopData GetPassPlusShopData() => _data.Value.GetPassPlusShopData();

    public ShopData GetUpgradeShopData() => _data.Value.GetUpgradeShopData();

    public int GetPassPlusExpBonus() => _data.Value.GetPassPlusExpBonus();

    /// <summary>
    /// The fraction of a percent is cut off, so a boost of 0.125 shows as 12.
    /// </summary>
    public int GetPassPlusExpBoostPercent() => (int)(_data.Value.GetPassPlusExpBoost() * 100f);

    public bool HasActiveSeason() => _seasons.Value.HasActiveSeason();

    public TimeSpan GetTimeUntilSeasonEnd()
    {
        // No season, an unreadable end date and an end already past all give zero, so callers
        // never see a negative time.
        if (_seasons.Value.GetCurrentSeason() is not { } season || !ZorodePassSeasonDataProvider.TryParseDate(season.EndDate, out var end)) return TimeSpan.Zero;
        var left = end - TimeManager.SystemUtcNow;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    public bool TryGetBuyLevelCost(out int costUSD) => LevelCost(out costUSD, out _, logInvalid: false);

    public bool CanBuyLevel(out int costUSD) =>
        LevelCost(out costUSD, out _, logInvalid: false) && global::Economy.CanBuy(CurrencyContainer.USD(costUSD));

    public bool TryBuyLevel(out int costUSD, NotEnoughReaction notEnough = NotEnoughReaction.Silent)
    {
        // When no level can be bought, costUSD comes back as 0; when only the payment fails, it
        // still holds the price.
        if (!LevelCost(out costUSD, out var missing, logInvalid: true)) return false;
        var price = CurrencyContainer.USD(costUSD);
        // The level popup showed the price, and its ok was the player's yes.
        if (!PurchaseStrategy_GameCurrency.TryPay(price, new BuyItemInfo
            {
                purchaseItemID = "ZorodePass_LevelPurchase", From = "ZorodePass", Goal = "BuyLevel",
                MechanicName = EMechanicName.CalendarBonus, MechanicDetail = EMechanicDetail.ZorodePass,
            }, ZorodePassScreenController.BuyLevelGoal, fireEvent: true, consent: SpendConsent.AlreadyAsked, notEnough: notEnough)) return false;
        // The bought experience goes straight to the pass and leaves the BPexp balance alone. It
        // takes the same path as earned experience, so the Pass Plus boost applies and can carry
        // the progress beyond the next threshold.
        AddBPexp(missing);
        return true;
    }

    public (string? free, string? premium) GetNextLevelRewardIds()
    {
        var lines = GetZorodePassLines();
        var level = CurrentLevel;
        // The number of reached cells doubles as the key of the next one, which holds while the
        // keys count up from 0: at level 2 the cell with key 2 is the third. Nulls mean there is
        // no next level; an empty string means a level without a reward on that line.
        if (lines.Count < 2 || level >= lines[FREE_LINE]._rewards.Count) return (null, null);
        return (lines[FREE_LINE]._rewards.TryGetValue(level, out var free) ? free._id : "",
            lines[PREMIUM_LINE]._rewards.TryGetValue(level, out var premium) ? premium._id : "");
    }

    public int GetInfiniteRewardCount() => Infinite(out var count, out _) ? count : 0;

    public int GetInfiniteRewardProgress() => Infinite(out _, out var rest) ? rest : 0;

    public int GetInfiniteRewardRequired() => _data.Value.GetBonusBPexp();

    public string GetInfiniteRewardId() => _data.Value.GetBonusReward();

    public int GetClaimedInfiniteRewardsCount() => _storage.Value.InfiniteRewardsClaimed;

    public void ClaimInfiniteRewards()
    {
        var count = GetInfiniteRewardCount();
        var id = GetInfiniteRewardId();
        if (count < 1 || string.IsNullOrEmpty(id)) return;
        // Whole blocks are paid for out of the progress and the remainder stays. With a last
        // threshold of 1000, blocks of 200 and a progress of 1450, two bonuses cost 400 and leave
        // 1050, still on the last level. Taking them off before the grant keeps the same blocks
        // from being counted again.
        _battlePass.SetProgress(Progress - count * GetInfiniteRewardRequired());
        var ids = new List<string>();
        var args = new List<CurrencyOpArgs>();
        for (var i = 1; i <= count; i++)
        {
            ids.Add(id);
            args.Add(new CurrencyOpArgs
            {
                MechanicName = EMechanicName.CalendarBonus, MechanicDetail = EMechanicDetail.ZorodePass,
                ObjectName = string.Format(CultureInfo.InvariantCulture, "InfiniteReward_{0}", i),
            });
        }
        if (_rewards.Value is { } rewards) rewards.Claim(ids, args, silent: false);
        else Log.Error("[ZorodePassController] No reward service; the bonus rewards are not granted");
        _storage.Value.InfiniteRewardsClaimed += count;
        RaiseProgressChanged();
    }

    public void HandlePurchasedItem(string sku, bool fromShop) => _strategies.GetStrategy(sku)?.HandlePurchase();

    /// <summary>Every unclaimed non-empty reward of the unlocked lines, reached or not, as one box.</summary>
    public void GrantAllUnclaimedRewards()
    {
        var lines = GetZorodePassLines();
        if (lines.Count == 0) return;
        var ids = new List<string>();
        var args = new List<CurrencyOpArgs>();
        for (var line = 0; line < lines.Count; line++)
        {
            if (!lines[line]._isUnlocked) continue;
            var number = 0;
            foreach (var (_, cell) in lines[line]._rewards.OrderBy(static c => c.Key))
            {
                // Counted before the skip, so ObjectName holds the cell's place in its line even
                // when earlier cells were claimed or empty. The ids and args lists grow together,
                // one entry per reward.
                number++;
                if (cell._isClaimed || string.IsNullOrEmpty(cell._id)) continue;
                ids.Add(cell._id);
                args.Add(new CurrencyOpArgs
                {
                    MechanicName = EMechanicName.CalendarBonus,
                    MechanicDetail = line == PREMIUM_LINE ? EMechanicDetail.Premium : EMechanicDetail.Simple,
                    ObjectName = number.ToString(CultureInfo.InvariantCulture),
                });
            }
        }
        if (ids.Count > 0) Grant(ids, args, SeasonEndRewardsLootboxName, EMechanicDetail.ZorodePass);
    }

    public void ResetProgress()
    {
        _battlePass.Reset(LinesToLock);
        HasPremiumPass = false;
        _storage.Value.HasPassPlus = false;
        // The balance itself is not reset, only the pass, so the baseline moves to the current
        // balance and old experience does not flow into the new season.
        _lastRecordedBPexp = global::Economy.Get(EItemType.BPexp).amount;
        _storage.Value.InfiniteRewardsClaimed = 0;
        RaiseProgressChanged();
    }

    public void Dispose()
    {
        _disposed.Cancel();
        global::Economy.OnCurrencyEvent -= OnCurrencyChanged;
        _battlePass.OnModelChanged -= OnBattlePassModelChanged;
        _battlePass.HasRewardsToClaim.Unsubscribe(_onClaimableChanged);
        // These subscriptions are made in Initialize, so they are undone only if it ran; removing
        // an event handler that was never added does nothing.
        if (_initialized)
        {
            MEvent.Unsubscribe<PlayEvent_QuestComplete>(this);
            MEvent.Unsubscribe<PlayEvent_ReachLevel>(this);
            MEvent.Unsubscribe<PlayEvent_ReachMap>(this);
        }
        if (_dailies is not null) _dailies.OnQuestsUpdated -= RereadBadge;
        _dailies = null;
        OnProgressChanged = null;
        OnLevelUp = null;
    }

    // Runs inside every economy change: before the pass has started it only keeps nothing, and it never throws.
    private void OnCurrencyChanged(CurrencyEvent change)
    {
        if (change.after.type != EItemType.BPexp || !_initialized) return;
        try
        {
            // With a baseline of 100, a balance of 130 gives 30. A fall to 90 gives no progress
            // but moves the baseline, so a return to 100 then counts as 10.
            var gain = change.after.amount - _lastRecordedBPexp;
            if (gain > 0) AddBPexp(gain);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[ZorodePassController] BPexp change");
        }
        finally
        {
            // Done even after an exception, so a gain that failed is not added again by the next
            // change.
            _lastRecordedBPexp = change.after.amount;
        }
    }

    private async Task<bool> Buy(ShopData product, Action<bool>? onPurchased)
    {
        // The SKU alone picks the strategy. Without one the callback still hears false, so a
        // waiting screen gets its answer.
        if (_strategies.GetStrategy(product.Sku) is not { } strategy)
        {
            Log.Error($"[ZorodePassController] No purchase for the product {product.ID}; nothing is bought");
            onPurchased?.Invoke(false);
            return false;
        }
        return await strategy.TryPurchaseAsync(product, onPurchased);
    }

    private bool LevelCost(out int costUSD, out int missing, bool logInvalid)
    {
        costUSD = 0;
        missing = 0;
        if (FreeLine() is not { _rewards.Count: > 0 } free) return false;
        var progress = Progress;
        // The next level is the first threshold strictly above the progress; past the last one
        // there is none, and nothing can be bought.
        var next = free._rewards.OrderBy(static c => c.Key).Select(static c => c.Value).FirstOrDefault(c => c._requiredProgress > progress);
        if (next is null) return false;
        missing = next._requiredProgress - progress;
        var per = _data.Value.GetPaylableBPexp();
        if (per < 1)
        {
            if (logInvalid) Log.Error("[ZorodePassController] Invalid PaylableBPexp");
            return false;
        }
        // A started unit is charged in full: 250 missing at 100 per USD costs 3.
        costUSD = Math.Max(1, (int)MathF.Ceiling(missing / (float)per));
        return true;
    }

    private bool Infinite(out int count, out int rest)
    {
        count = rest = 0;
        // The bonus counts only once the free line's last cell is reached. From there the excess
        // over its threshold is split into whole blocks and a rest: 450 over with blocks of 200
        // gives 2 and 50. An excess of exactly 0 reports no bonus.
        if (FreeLine() is not { _rewards.Count: > 0 } free || CurrentLevel != free._rewards.Count) return false;
        var required = GetInfiniteRewardRequired();
        var excess = Progress - free._rewards.OrderBy(static c => c.Key).Last().Value._requiredProgress;
        if (excess <= 0 || required < 1) return false;
        count = excess / required;
        rest = excess % required;
        return true;
    }

    private BattlePassLineModel? FreeLine()
    {
        var lines = GetZorodePassLines();
        return lines.Count > FREE_LINE ? lines[FREE_LINE] : null;
    }

    private void Grant(List<string> ids, List<CurrencyOpArgs> perItem, string title, EMechanicDetail detail)
    {
        var rewards = _rewards.Value;
        if (rewards is null)
        {
            Log.Error("[ZorodePassController] No reward service; the rewards are not granted");
            return;
        }
        var box = ItemRewardFactory.CreateLootboxSlim(ids, title);
        rewards.Claim(box, new CurrencyOpArgs { MechanicName = EMechanicName.CalendarBonus, MechanicDetail = detail, FireEvent = false }, perItem, silent: false);
    }

    private void OnBattlePassModelChanged() => RaiseProgressChanged();

    private void RaiseProgressChanged()
    {
        // The badge is refreshed first, so listeners of OnProgressChanged read its new value.
        RereadBadge();
        OnProgressChanged?.Invoke();
    }
}
