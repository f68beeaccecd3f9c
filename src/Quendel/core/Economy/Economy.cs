using System.Numerics;
using Districts.Data;
using Monetization.Data;
using PlayerEconomy.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;
using Zorodes.Engine.Tasks;

/// <summary>
/// The static facade for the player's balances. It keeps none itself: they live in the economy storage. Every change
/// goes through <see cref="Add"/>, which writes the balance and then tells the views, analytics, the event bus and the
/// district's rouble total, in that order, entry by entry.
/// </summary>
public sealed class Economy : MonoBehaviour
{
    private const int StackEntries = 16;

    private static readonly ServiceForward<Economy> _instance = new();
    /// <summary>The component the board-game root binds while it boots.</summary>
    public static Economy? inst => _instance.ValueOrNull;

    // Each game links its own storage.
    private static readonly ContextLocal<bool> _missingReportedOfGame = new();
    private static readonly ContextLocal<EconomyLinks?> _linksOfGame = new();
    private static bool _missingStorageReported { get => _missingReportedOfGame.Value; set => _missingReportedOfGame.Value = value; }
    private static EconomyLinks? _links { get => _linksOfGame.Value; set => _linksOfGame.Value = value; }

    private IEconomyStorage? _refreshSource;

    static Economy()
    {
        PlayerLoop.Resetting += static () =>
        {
            _links = null;
            _missingStorageReported = false;
        };
    }

    /// <summary>Each change the economy applies, heard on the economy storage's channel; with no storage yet a handler hears nothing.</summary>
    public static event Action<CurrencyEvent>? OnCurrencyEvent
    {
        add { if (Channel() is { } c) c.Announced += value; }
        remove { if (_links?.Storage.Values is { } c) c.Announced -= value; }
    }
    public static event Action<USDDetails>? OnUsdChange
    {
        add { if (Channel() is { } c) c.UsdReported += value; }
        remove { if (_links?.Storage.Values is { } c) c.UsdReported -= value; }
    }

    public static event Action<RublesDetails>? OnRublesChange
    {
        add { if (Channel() is { } c) c.RublesReported += value; }
        remove { if (_links?.Storage.Values is { } c) c.RublesReported -= value; }
    }

    public static event Action<RublesDetails>? OnRublesChangeAggregated
    {
        add { if (Channel() is { } c) c.RublesAggregatedReported += value; }
        remove { if (_links?.Storage.Values is { } c) c.RublesAggregatedReported -= value; }
    }

    public static event Action<SeedsDetails>? OnSeedsChange
    {
        add { if (Channel() is { } c) c.SeedsReported += value; }
        remove { if (_links?.Storage.Values is { } c) c.SeedsReported -= value; }
    }

    // The storage's channel: linked, or still in the container that is about to link it.
    private static PlayerEconomy.Implementations.BalanceValues? Channel()
    {
        var storage = _links?.Storage ?? AppServices.TryResolve<IEconomyStorage>();
        if (storage is null) Log.Warning("[Economy] A balance listener was added before any economy storage exists; it hears nothing");
        return storage?.Values;
    }

    /// <summary>The storage the facade works on now, if any; views follow its balance values.</summary>
    public static IEconomyStorage? LinkedStorage => _links?.Storage;

    /// <summary>The services to work on from now on; the container's boot hands them over once.</summary>
    public static void Link(EconomyLinks links) => _links = links;

    /// <summary>Forgets <paramref name="links"/> when they are still the ones in use.</summary>
    public static void Unlink(EconomyLinks links)
    {
        if (ReferenceEquals(_links, links)) _links = null;
    }

    private static readonly ReadySignal<Economy> _initialized = new();

    /// <summary>The component once <see cref="Init"/> registered it.</summary>
    public static Task<Economy> WhenInitialized(CancellationToken ct = default) => _initialized.WaitAsync(ct);

    /// <summary>Registers this component and redraws every view whenever the stored model is replaced.</summary>
    public void Init()
    {
        _initialized.Set(this);
        if (_refreshSource is not null) _refreshSource.OnModelUpdated -= Refresh;
        _refreshSource = Storage();
        if (_refreshSource is not null) _refreshSource.OnModelUpdated += Refresh;
    }

    protected override void OnDestroy()
    {
        if (_refreshSource is not null) _refreshSource.OnModelUpdated -= Refresh;
        _refreshSource = null;
    }

    /// <summary>The stored balance; a type without an entry reads as 0 and gets a zero entry.</summary>
    public static Currency Get(EItemType type)
    {
        var storage = Storage();
        return storage is null ? new Currency(type, 0) : storage.GetCurrency(type);
    }

    /// <summary>Applies every non-zero amount as a signed change; balances stop at 0 and nothing is refused.</summary>
    public static void Add(CurrencyContainer value, CurrencyOpArgs? args = null)
    {
        if (value is null || value.Count == 0) return;
        var storage = Storage();
        if (storage is null) return;
        args ??= new CurrencyOpArgs();

        // Handlers run between entries and may touch the container, so walk a copy.
        var count = value.Count;
        Span<Currency> entries = count <= StackEntries ? stackalloc Currency[count] : new Currency[count];
        value.CopyTo(entries);
        foreach (var change in entries)
            if (change.amount != 0) Apply(storage, change, args);
    }

    /// <summary>
    /// The payment step of the payment service (<see cref="Monetization.Implementations.PurchaseStrategy_GameCurrency.Pay"/>):
    /// no balance test, no question. Features spend through its TrySpend.
    /// </summary>
    public static void Buy(CurrencyContainer value, BuyItemInfo? itemInfo, bool fireEvent = true) =>
        Monetization.Implementations.PurchaseStrategy_GameCurrency.Pay(value, itemInfo, fireEvent);

    /// <summary>True when every positive amount is covered by its stored balance; empty prices always pass.</summary>
    public static bool CanBuy(CurrencyContainer value)
    {
        if (value is null) return true;
        foreach (var price in value.dict.Values)
        {
            if (price.amount == 0) continue;
            if (price.amount > Get(price.type).amount) return false;
        }
        return true;
    }

    /// <summary>
    /// The same change as <see cref="Add"/>, applied currency by currency; a currency whose HUD counter shows is applied
    /// undrawn and its icons fly there. Without a HUD nothing flies.
    /// </summary>
    public static void AddWithParticles(CurrencyContainer value, CurrencyOpArgs? args, Vector2? spawnPosition = null)
    {
        if (value is null) return;
        args ??= new CurrencyOpArgs();
        var particles = _links?.Particles;
        if (particles is null)
        {
            Add(value, args);
            return;
        }

        var point = spawnPosition ?? particles.ScreenCentre;
        var count = value.Count;
        Span<Currency> entries = count <= StackEntries ? stackalloc Currency[count] : new Currency[count];
        value.CopyTo(entries);
        foreach (var change in entries)
        {
            if (change.amount == 0) continue;
            if (!particles.Flies(change.type))
            {
                Add(CurrencyContainer.Currency(change), args);
                continue;
            }
            // The counter redraws when the first icon lands.
            args.draw = false;
            Add(CurrencyContainer.Currency(change), args);
            particles.Fly(point, change);
        }
    }

    /// <summary>Reports, as one analytics event, roubles that were applied elsewhere in several steps.</summary>
    public static void RubChangedAggregated(int amount, CurrencyOpArgs? args)
    {
        args ??= new CurrencyOpArgs();
        var details = new RublesDetails
        {
            RublesCurrent = amount,
            RublesBalance = Get(EItemType.RUB).amount,
            ObjectLevel = args.ObjectLevel,
        };
        Describe(details, amount > 0, args);
        Storage()?.Values.ReportAggregated(details);
    }

    /// <summary>Announces every stored balance again, in storage order.</summary>
    public static void Refresh()
    {
        var storage = Storage();
        if (storage is null) return;
        // A view may read a new type while redrawing, which adds an entry to the storage.
        foreach (var c in storage.GetCurrencyValues().ToArray()) storage.Values.Announce(new CurrencyEvent(c, c, true));
    }

    /// <summary>Tells the views a balance without changing anything.</summary>
    public static void RaiseFakeEvent(Currency currency) => Storage()?.Values.Announce(new CurrencyEvent(currency, currency, true));

    private static void Apply(IEconomyStorage storage, Currency change, CurrencyOpArgs args)
    {
        var type = change.type;
        var amount = change.amount;
        var before = storage.GetCurrency(type);

        if (amount < 0) MEvent.Trigger(new PlayEvent_Spend { entity = type, amount = SaturatingMath.Negate(amount) });

        // A gain past the top stops there; wrapping round would read as a debt and floor to 0.
        var balance = SaturatingMath.Add(before.amount, amount);
        if (balance < 0) balance = 0;
        var after = new Currency(before.type, balance);
        storage.SetCurrency(after);

        if (args.FireEvent) RaiseDetails(storage, type, amount, balance, args);

        storage.Values.Announce(new CurrencyEvent(before, after, args.draw));

        if (amount > 0 && type == EItemType.RUB) AddToDistrictRubs(amount);

        if (MEvent.inst.IsAlive())
            MEvent.Trigger(new PlayEvent_Collect { entity = CurrencyKindMap.ToCollectable(type), amount = amount });
    }

    private static void RaiseDetails(IEconomyStorage storage, EItemType type, int amount, int balance, CurrencyOpArgs args)
    {
        var channel = storage.Values;
        if (!channel.HasReportListeners(type)) return;
        switch (type)
        {
            case EItemType.RUB:
            {
                var details = new RublesDetails { RublesCurrent = amount, RublesBalance = balance, ObjectLevel = args.ObjectLevel };
                Describe(details, amount > 0, args);
                channel.Report(details);
                break;
            }
            case EItemType.USD:
            {
                var details = new USDDetails { UsdCurrent = amount, UsdBalance = balance };
                Describe(details, amount > 0, args);
                channel.Report(details);
                break;
            }
            case EItemType.Seeds:
            {
                var details = new SeedsDetails
                {
                    SeedsCurrent = amount,
                    SeedsBalance = balance,
                    UnitRarity = args.UnitRarity,
                    UnitRank = args.UnitRank,
                    UnitLevel = args.UnitLevel,
                };
                Describe(details, amount > 0, args);
                channel.Report(details);
                break;
            }
        }
    }

    private static void Describe(CurrencyDetails details, bool gained, CurrencyOpArgs args)
    {
        details.GetSpent = gained ? "Get" : "Spent";
        details.MechanicName = string.IsNullOrEmpty(args.From) ? args.MechanicName.ToString() : args.From;
        details.MechanicDetail = string.IsNullOrEmpty(args.Goal) ? args.MechanicDetail.ToString() : args.Goal;
        details.ObjectName = args.ObjectName;
    }

    // Only a district that already keeps a rouble total gets the gain added to it.
    private static void AddToDistrictRubs(int amount)
    {
        var districts = _links?.Districts;
        var balances = _links?.MapsBalance;
        if (districts is null || balances is null) return;
        var district = districts.DistrictIndex;
        if (balances.TryGetValue(EMapValueKind.TotalRubs, district, out var total))
            balances.Set(EMapValueKind.TotalRubs, district, SaturatingMath.Add(total, amount));
    }

    private static IEconomyStorage? Storage()
    {
        var storage = _links?.Storage;
        if (storage is null && !_missingStorageReported)
        {
            // Reported once: the views poll balances every frame.
            _missingStorageReported = true;
            Log.Error("[Economy] The economy storage does not exist yet; balances read as 0 and changes are dropped");
        }
        else if (storage is not null) _missingStorageReported = false;
        return storage;
    }
}
