/*
 * Keeps one record of player state for analytics events to draw on. Initialize starts a background
 * wait for the user data and the ZorodeManager, after which Subscribe attaches the handlers and
 * takes the first readings. From then on the handlers write single fields of the shared record,
 * and GetAnalyticCommonData refreshes the live fields before returning it. The registration date
 * is looked up separately and kept once found. Dispose ends the wait or detaches the handlers.
 */
namespace Analytics.Implementations;

/// <summary>
/// The context every analytics event carries, kept current by the change events; district, lap and authority are
/// read at each request, everything else from the cache.
/// </summary>
public sealed class CommonCachedDataProvider : BoundService<CommonCachedDataProvider>, ICommonCachedDataProvider, IInitializable, IDisposable
{
    private readonly Lazy<IPremiumDataProvider?> _premium;
    private readonly Lazy<IFirebaseStateController?> _firebase;
    private readonly IPlayerStatsStorage? _stats;
    private readonly IEnergyController? _energy;
    private readonly IPlayerExperienceController? _experience;
    private readonly IHeroLevelTable? _heroLevels;
    private readonly IDistrictsStorage? _districts;
    private readonly IDistrictsStatsStorage? _districtStats;
    private readonly CancellationTokenSource _disposed = new();
    /// <summary>
    /// Written by the handlers, Subscribe and Refresh; before Subscribe has run, the fields that
    /// Refresh does not set hold their defaults.
    /// </summary>
    private AnalyticCommonData _data;
    /// <summary>
    /// The default value means not found yet.
    /// </summary>
    private DateTime _userCreationDate;
    private ZorodeManager? _zorodes;
    private bool _subscribed;

    public CommonCachedDataProvider([InjectOptional] Lazy<IPremiumDataProvider>? premium = null, [InjectOptional] Lazy<IFirebaseStateController>? firebase = null,
        [InjectOptional] IPlayerStatsStorage? stats = null, [InjectOptional] IEnergyController? energy = null,
        [InjectOptional] IPlayerExperienceController? experience = null, [InjectOptional] IHeroLevelTable? heroLevels = null,
        [InjectOptional] IDistrictsStorage? districts = null, [InjectOptional] IDistrictsStatsStorage? districtStats = null)
    {
        // Wrapping keeps both services unresolved during construction and turns an absent one into
        // null, so later code needs just one null check.
        _premium = premium is null ? new(static () => null) : new(() => premium.Value);
        _firebase = firebase is null ? new(static () => null) : new(() => firebase.Value);
        _stats = stats;
        _energy = energy;
        _experience = experience;
        _heroLevels = heroLevels;
        _districts = districts;
        _districtStats = districtStats;
    }

    public event Action? CachedLevelChanged;

    public void Initialize() => WaitAndSubscribe().Forget();

    public async Task WaitAndSubscribe()
    {
        ZorodeManager zorodes;
        try
        {
            // User data must be ready before the balances and the level are read in Subscribe.
            await PlatformController.WhenUserDataReady(_disposed.Token);
            zorodes = await ZorodeManager.WhenStarted(_disposed.Token);
        }
        catch (OperationCanceledException)
        {
            // Disposed during the wait: nothing was attached, so there is nothing to undo.
            return;
        }
        Subscribe(zorodes);
    }

    /// <summary>Listens to the change events and fills the record once.</summary>
    public void Subscribe(ZorodeManager? zorodes)
    {
        // A second call would attach each handler twice, and Dispose would then remove only one of
        // the two.
        if (_subscribed) return;
        _subscribed = true;
        if (_premium.Value is { } premium) premium.PremiumStatusFound += OnPremium;
        _zorodes = zorodes;
        if (zorodes is not null) zorodes.MaxPlayerEDPSCalculated += OnPower;
        global::Economy.OnCurrencyEvent += OnCurrency;
        if (_experience is not null) _experience.PlayerLevelChanged += OnLevel;
        if (_energy is not null) _energy.OnEnergyChangedEvent += OnEnergy;
        // The first readings come after the handlers are attached, so no change falls between
        // them. IsPremium and Power are not read here; they keep their defaults until their events
        // arrive.
        Refresh();
        _data.BalanceEnergy = global::Economy.Get(EItemType.Energy).amount;
        _data.BalanceHard = global::Economy.Get(EItemType.USD).amount;
        _data.BalanceSoft = global::Economy.Get(EItemType.RUB).amount;
        _data.Seeds = global::Economy.Get(EItemType.Seeds).amount;
        _data.MinigameTickets = global::Economy.Get(EItemType.MinigameHubTickets).amount;
        _data.PlayerLevel = _heroLevels?.GetCurrentHeroLevel() ?? 0;
    }

    public AnalyticCommonData GetAnalyticCommonData()
    {
        Refresh();
        return _data;
    }

    /// <summary>
    /// The account's registration date goes first, then the stored first-open date. A found date is
    /// kept, even if an account with another date appears later; while neither is known, each call
    /// looks again.
    /// </summary>
    public DateTime GetUserCreationDate()
    {
        if (_userCreationDate != default) return _userCreationDate;
        var registered = _firebase.Value?.GetUserRegistrationDate() ?? default;
        _userCreationDate = registered != default ? registered : _stats?.GetDateTimeStat(EPlayerStat.FirstTimeOpenUtc) ?? default;
        return _userCreationDate;
    }

    public void Dispose()
    {
        // Ends a wait still running in WaitAndSubscribe, so that Subscribe is not reached after
        // disposal.
        _disposed.Cancel();
        // Leaving here also avoids resolving the lazy premium provider just for teardown.
        if (!_subscribed) return;
        if (_premium.Value is { } premium) premium.PremiumStatusFound -= OnPremium;
        // The manager may be null or already destroyed by now, so its handler is removed only
        // while it is alive.
        if (_zorodes.IsAlive()) _zorodes!.MaxPlayerEDPSCalculated -= OnPower;
        global::Economy.OnCurrencyEvent -= OnCurrency;
        if (_experience is not null) _experience.PlayerLevelChanged -= OnLevel;
        if (_energy is not null) _energy.OnEnergyChangedEvent -= OnEnergy;
    }

    /// <summary>
    /// These three values are pulled on each request, with 0 where a source is missing. The lap
    /// count belongs to the current district, so the index is read first.
    /// </summary>
    private void Refresh()
    {
        var district = _districts?.DistrictIndex ?? 0;
        _data.AreaNum = district;
        _data.LapNum = _districtStats?.GetLapsCount(district) ?? 0;
        _data.BalanceAuthority = AuthorityController.Instance?.Authority ?? 0;
    }

    private void OnPremium(bool premium) => _data.IsPremium = premium;

    private void OnPower(int power) => _data.Power = power;

    private void OnEnergy(int energy) => _data.BalanceEnergy = energy;

    private void OnLevel(int level)
    {
        // Level 0 and repeats are dropped: with 7 cached, another 7 does nothing, while 8 is
        // stored and announced.
        if (level == 0 || level == _data.PlayerLevel) return;
        _data.PlayerLevel = level;
        // Raised after the record is updated, so a listener that asks for the common data sees the
        // new level.
        CachedLevelChanged?.Invoke();
    }

    /// <summary>
    /// Stores the amount after the change, not the difference, so each event sets the balance
    /// outright.
    /// </summary>
    private void OnCurrency(CurrencyEvent change)
    {
        var type = change.after.type;
        // Types above 19 are logged as errors and ignored; lower ones without a case below are
        // ignored silently.
        if ((int)type > 19)
        {
            Log.Error(string.Format("ArgumentOutOfRangeException: Unhandled EItemType - {0}", type));
            return;
        }
        var amount = change.after.amount;
        switch (type)
        {
            case EItemType.RUB: _data.BalanceSoft = amount; break;
            case EItemType.USD: _data.BalanceHard = amount; break;
            case EItemType.Seeds: _data.Seeds = amount; break;
            case EItemType.Energy: _data.BalanceEnergy = amount; break;
            // Holds only until the next Refresh, which reads the authority from its controller.
            case EItemType.Authority: _data.BalanceAuthority = amount; break;
            case EItemType.MinigameHubTickets: _data.MinigameTickets = amount; break;
        }
    }
}
