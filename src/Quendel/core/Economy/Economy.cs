/// <summary>
/// The board-game root's economy component, and the static names of the balances: each forwards to the container's
/// <see cref="EconomyService"/>. Without one, balances read as 0 and changes are dropped.
/// </summary>
public sealed class Economy : MonoBehaviour
{
    private static readonly ServiceForward<Economy> _instance = new();
    /// <summary>The component the board-game root binds while it boots.</summary>
    public static Economy? inst => _instance.ValueOrNull;

    private static readonly ServiceForward<EconomyService> _service = new();

    // Reported once per game.
    private static readonly ContextLocal<bool> _missingReportedOfGame = new();
    private static bool _missingStorageReported { get => _missingReportedOfGame.Value; set => _missingReportedOfGame.Value = value; }

    private IEconomyStorage? _refreshSource;

    static Economy()
    {
        PlayerLoop.Resetting += static () => _missingStorageReported = false;
    }

    /// <summary>Each change the economy applies, heard on the economy storage's channel; with no storage yet a handler hears nothing.</summary>
    public static event Action<CurrencyEvent>? OnCurrencyEvent
    {
        add { if (Channel() is { } c) c.Announced += value; }
        remove { if (_service.ValueOrNull?.Values is { } c) c.Announced -= value; }
    }
    public static event Action<USDDetails>? OnUsdChange
    {
        add { if (Channel() is { } c) c.UsdReported += value; }
        remove { if (_service.ValueOrNull?.Values is { } c) c.UsdReported -= value; }
    }

    public static event Action<RublesDetails>? OnRublesChange
    {
        add { if (Channel() is { } c) c.RublesReported += value; }
        remove { if (_service.ValueOrNull?.Values is { } c) c.RublesReported -= value; }
    }

    public static event Action<RublesDetails>? OnRublesChangeAggregated
    {
        add { if (Channel() is { } c) c.RublesAggregatedReported += value; }
        remove { if (_service.ValueOrNull?.Values is { } c) c.RublesAggregatedReported -= value; }
    }

    public static event Action<SeedsDetails>? OnSeedsChange
    {
        add { if (Channel() is { } c) c.SeedsReported += value; }
        remove { if (_service.ValueOrNull?.Values is { } c) c.SeedsReported -= value; }
    }

    private static PlayerEconomy.Implementations.BalanceValues? Channel()
    {
        var channel = _service.ValueOrNull?.Values;
        if (channel is null) Log.Warning("[Economy] A balance listener was added before any economy storage exists; it hears nothing");
        return channel;
    }

    /// <summary>The storage the balances live in now, if any; views follow its balance values.</summary>
    public static IEconomyStorage? LinkedStorage => _service.ValueOrNull?.Storage;

    private static readonly ReadySignal<Economy> _initialized = new();

    /// <summary>The component once <see cref="Init"/> registered it.</summary>
    public static Task<Economy> WhenInitialized(CancellationToken ct = default) => _initialized.WaitAsync(ct);

    /// <summary>Registers this component and redraws every view whenever the stored model is replaced.</summary>
    public void Init()
    {
        _initialized.Set(this);
        if (_refreshSource is not null) _refreshSource.OnModelUpdated -= Refresh;
        _refreshSource = Service()?.Storage;
        if (_refreshSource is not null) _refreshSource.OnModelUpdated += Refresh;
    }

    protected override void OnDestroy()
    {
        if (_refreshSource is not null) _refreshSource.OnModelUpdated -= Refresh;
        _refreshSource = null;
    }

    /// <inheritdoc cref="EconomyService.Get"/>
    public static Currency Get(EItemType type) => Service() is { } s ? s.Get(type) : new Currency(type, 0);

    /// <inheritdoc cref="EconomyService.Add"/>
    public static void Add(CurrencyContainer value, CurrencyOpArgs? args = null)
    {
        if (value is null || value.Count == 0) return;
        Service()?.Add(value, args);
    }

    /// <summary>
    /// The payment step of the payment service (<see cref="Monetization.Implementations.PurchaseStrategy_GameCurrency.Pay"/>):
    /// no balance test, no question. Features spend through its TrySpend.
    /// </summary>
    public static void Buy(CurrencyContainer value, BuyItemInfo? itemInfo, bool fireEvent = true) =>
        Monetization.Implementations.PurchaseStrategy_GameCurrency.Pay(value, itemInfo, fireEvent);

    /// <inheritdoc cref="EconomyService.CanBuy"/>
    public static bool CanBuy(CurrencyContainer value)
    {
        if (value is null) return true;
        return Service() is { } s ? s.CanBuy(value) : CoveredByZero(value);
    }

    /// <inheritdoc cref="EconomyService.AddWithParticles"/>
    public static void AddWithParticles(CurrencyContainer value, CurrencyOpArgs? args, Vector2? spawnPosition = null)
    {
        if (value is null) return;
        Service()?.AddWithParticles(value, args, spawnPosition);
    }

    /// <inheritdoc cref="EconomyService.RubChangedAggregated"/>
    public static void RubChangedAggregated(int amount, CurrencyOpArgs? args) => Service()?.RubChangedAggregated(amount, args);

    /// <inheritdoc cref="EconomyService.Refresh"/>
    public static void Refresh() => Service()?.Refresh();

    /// <inheritdoc cref="EconomyService.RaiseFakeEvent"/>
    public static void RaiseFakeEvent(Currency currency) => Service()?.RaiseFakeEvent(currency);

    private static EconomyService? Service()
    {
        var service = _service.ValueOrNull;
        if (service is null && !_missingStorageReported)
        {
            // Reported once: the views poll balances every frame.
            _missingStorageReported = true;
            Log.Error("[Economy] The economy storage does not exist yet; balances read as 0 and changes are dropped");
        }
        else if (service is not null) _missingStorageReported = false;
        return service;
    }

    // With no balances every one reads as 0: only a price of nothing positive is covered.
    private static bool CoveredByZero(CurrencyContainer value)
    {
        foreach (var price in value.dict.Values)
            if (price.amount > 0) return false;
        return true;
    }
}
