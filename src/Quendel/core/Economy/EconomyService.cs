/// <summary>
/// The player's balances. It keeps none itself: they live in the economy storage. Every change goes through
/// <see cref="Add"/>, which writes the balance and then tells the views, analytics, the event bus and the district's
/// rouble total, in that order, entry by entry. The static <see cref="Economy"/> names forward here.
/// </summary>
public sealed class EconomyService
{
    private const int StackEntries = 16;

    private readonly IDistrictsStorage? _districts;
    private readonly IMapsBalanceStorage? _mapsBalance;
    private readonly IUIParticlesSource? _particles;

    /// <param name="districts">Optional: the balances work without the board's districts; gains then go to no district's total.</param>
    /// <param name="particles">Optional: without a HUD, changes are applied at once.</param>
    public EconomyService(IEconomyStorage storage, [InjectOptional] IDistrictsStorage? districts, [InjectOptional] IMapsBalanceStorage? mapsBalance,
        [InjectOptional] IUIParticlesSource? particles)
    {
        Storage = storage;
        _districts = districts;
        _mapsBalance = mapsBalance;
        _particles = particles;
    }

    public IEconomyStorage Storage { get; }

    /// <summary>The storage's channel: each change, and the analytics details of each.</summary>
    public BalanceValues Values => Storage.Values;

    /// <summary>The stored balance; a type without an entry reads as 0 and gets a zero entry.</summary>
    public Currency Get(EItemType type) => Storage.GetCurrency(type);

    /// <summary>Applies every non-zero amount as a signed change; balances stop at 0 and nothing is refused.</summary>
    public void Add(CurrencyContainer value, CurrencyOpArgs? args = null)
    {
        if (value is null || value.Count == 0) return;
        args ??= new CurrencyOpArgs();

        // Handlers run between entries and may touch the container, so walk a copy.
        var count = value.Count;
        Span<Currency> entries = count <= StackEntries ? stackalloc Currency[count] : new Currency[count];
        value.CopyTo(entries);
        foreach (var change in entries)
            if (change.amount != 0) Apply(change, args);
    }

    /// <summary>True when every positive amount is covered by its stored balance; empty prices always pass.</summary>
    public bool CanBuy(CurrencyContainer value)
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
    public void AddWithParticles(CurrencyContainer value, CurrencyOpArgs? args, Vector2? spawnPosition = null)
    {
        if (value is null) return;
        args ??= new CurrencyOpArgs();
        var particles = _particles?.Particles;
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
    public void RubChangedAggregated(int amount, CurrencyOpArgs? args)
    {
        args ??= new CurrencyOpArgs();
        var details = new RublesDetails
        {
            RublesCurrent = amount,
            RublesBalance = Get(EItemType.RUB).amount,
            ObjectLevel = args.ObjectLevel,
        };
        Describe(details, amount > 0, args);
        Values.ReportAggregated(details);
    }

    /// <summary>Announces every stored balance again, in storage order.</summary>
    public void Refresh()
    {
        // A view may read a new type while redrawing, which adds an entry to the storage.
        foreach (var c in Storage.GetCurrencyValues().ToArray()) Values.Announce(new CurrencyEvent(c, c, true));
    }

    /// <summary>Tells the views a balance without changing anything.</summary>
    public void RaiseFakeEvent(Currency currency) => Values.Announce(new CurrencyEvent(currency, currency, true));

    private void Apply(Currency change, CurrencyOpArgs args)
    {
        var type = change.type;
        var amount = change.amount;
        var before = Storage.GetCurrency(type);

        if (amount < 0) MEvent.Trigger(new PlayEvent_Spend { entity = type, amount = SaturatingMath.Negate(amount) });

        // A gain past the top stops there; wrapping round would read as a debt and floor to 0.
        var balance = SaturatingMath.Add(before.amount, amount);
        if (balance < 0) balance = 0;
        var after = new Currency(before.type, balance);
        Storage.SetCurrency(after);

        if (args.FireEvent) RaiseDetails(type, amount, balance, args);

        Values.Announce(new CurrencyEvent(before, after, args.draw));

        if (amount > 0 && type == EItemType.RUB) AddToDistrictRubs(amount);

        if (MEvent.inst.IsAlive())
            MEvent.Trigger(new PlayEvent_Collect { entity = CurrencyKindMap.ToCollectable(type), amount = amount });
    }

    private void RaiseDetails(EItemType type, int amount, int balance, CurrencyOpArgs args)
    {
        var channel = Values;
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
    private void AddToDistrictRubs(int amount)
    {
        if (_districts is null || _mapsBalance is null) return;
        var district = _districts.DistrictIndex;
        if (_mapsBalance.TryGetValue(EMapValueKind.TotalRubs, district, out var total))
            _mapsBalance.Set(EMapValueKind.TotalRubs, district, SaturatingMath.Add(total, amount));
    }
}
