/*
 * Turns currency and collect events into per-district earned and spent totals held by the storage.
 * SubscribeOnEvents in the base class makes the district's record and calls Subscribe, after which
 * each event goes to the district captured at that moment. Queries read the totals back for one
 * district or, through Sum, for every recorded one. Earned and spent are stored apart, and a net
 * count is worked out only when asked for.
 */
namespace Districts.Implementations;

/// <summary>
/// Records the economy's currency changes and the collect events into the current district. The currency handler
/// of a district is made on its first visit and kept, so the same handler comes off the economy event again.
/// </summary>
public sealed class DistrictsEconomyController(IDistrictsEconomyStorage districtsStorage) : DistrictsDataController<IDistrictsEconomyStorage>(districtsStorage), IDistrictsEconomyController
{
    private static readonly ServiceForward<DistrictsEconomyController> _instance = new();

    private readonly Dictionary<int, Action<CurrencyEvent>> _currencyEventHandlers = new();

    public static IDistrictsEconomyController? Instance => _instance.ValueOrNull;

    /// <summary>How many districts have had a currency handler made; they are never dropped.</summary>
    public int CurrencyHandlerCount => _currencyEventHandlers.Count;

    protected override void Subscribe(int districtIndex)
    {
        if (!_currencyEventHandlers.TryGetValue(districtIndex, out var handler))
        {
            handler = e => OnCurrencyEvent(districtIndex, e);
            _currencyEventHandlers[districtIndex] = handler;
        }
        Economy.OnCurrencyEvent += handler;
        MEvent.Subscribe<PlayEvent_Collect>(this, e => AddCollectableData(districtIndex, e.entity, e.amount));
    }

    /// <summary>
    /// The two event sources are released separately: the currency handler by its cached delegate,
    /// the collect handler by its owner in the base call. Without either step the district would go
    /// on recording after it was left.
    /// </summary>
    protected override void Unsubscribe(int districtIndex)
    {
        if (_currencyEventHandlers.TryGetValue(districtIndex, out var handler)) Economy.OnCurrencyEvent -= handler;
        base.Unsubscribe(districtIndex);
    }

    public CurrencyContainer GetCurrencyDataSum(bool earned) => Sum(CurrencyContainer.Zero, d => GetCurrencyData(d, earned), static (a, b) => a + b);

    public CurrencyContainer GetCurrencyData(int districtIndex, bool earned)
    {
        // Checked first because the storage's getters create and save a record for an unknown
        // district, and a query should not do that.
        if (!ContainsData(districtIndex)) return CurrencyContainer.Zero;
        return earned ? _districtsStorage.GetCurrenciesEarned(districtIndex) : _districtsStorage.GetCurrenciesSpent(districtIndex);
    }

    /// <summary>
    /// The net count is earned plus negated spent: 7 earned and 3 spent give 4.
    /// </summary>
    public int GetCollectableCountSum(Collectable entity) => SaturatingMath.Add(GetCollectableEarnedSum(entity), SaturatingMath.Negate(GetCollectableSpentSum(entity)));

    public int GetCollectableEarnedSum(Collectable entity) => Sum(d => GetCollectableEarned(d, entity));

    public int GetCollectableSpentSum(Collectable entity) => Sum(d => GetCollectableSpent(d, entity));

    public int GetCollectableCount(int districtIndex, Collectable entity) =>
        SaturatingMath.Add(GetCollectableEarned(districtIndex, entity), SaturatingMath.Negate(GetCollectableSpent(districtIndex, entity)));

    /// <summary>
    /// Collectable.None asks for all kinds together and totals the district's map. Any other kind
    /// goes through the storage getter, which adds and saves a zero entry when the kind is missing.
    /// </summary>
    public int GetCollectableEarned(int districtIndex, Collectable entity)
    {
        if (!ContainsData(districtIndex)) return 0;
        return entity == Collectable.None
            ? SumValues(_districtsStorage.GetCollectablesEarnedDict(districtIndex))
            : _districtsStorage.GetCollectablesEarned(districtIndex, entity);
    }

    public int GetCollectableSpent(int districtIndex, Collectable entity)
    {
        if (!ContainsData(districtIndex)) return 0;
        return entity == Collectable.None
            ? SumValues(_districtsStorage.GetCollectablesSpentDict(districtIndex))
            : _districtsStorage.GetCollectablesSpent(districtIndex, entity);
    }

    private void OnCurrencyEvent(int mapIndex, CurrencyEvent e)
    {
        // From 100 to 70 the difference is -30, and subtracting it raises the spent total by 30;
        // from 70 to 100 the 30 goes to earned. An unchanged amount takes the spent branch with a
        // difference of 0.
        var difference = CurrencyContainer.Currency(new Currency(e.after.type, unchecked(e.after.amount - e.before.amount)));
        if (e.after > e.before) _districtsStorage.SetCurrenciesEarned(mapIndex, _districtsStorage.GetCurrenciesEarned(mapIndex) + difference);
        else _districtsStorage.SetCurrenciesSpent(mapIndex, _districtsStorage.GetCurrenciesSpent(mapIndex) - difference);
    }

    private void AddCollectableData(int mapIndex, Collectable entity, int amount)
    {
        // Spent is stored as a positive count, so an amount of -4 raises it by 4. Zero takes the
        // earned branch, which leaves the count as it was but still saves.
        if (amount < 0)
            _districtsStorage.SetCollectablesSpent(mapIndex, entity, SaturatingMath.Add(_districtsStorage.GetCollectablesSpent(mapIndex, entity), SaturatingMath.Negate(amount)));
        else
            _districtsStorage.SetCollectablesEarned(mapIndex, entity, SaturatingMath.Add(_districtsStorage.GetCollectablesEarned(mapIndex, entity), amount));
    }

    private static int SumValues(IReadOnlyDictionary<Collectable, int> values)
    {
        var sum = 0;
        foreach (var value in values.Values) sum = SaturatingMath.Add(sum, value);
        return sum;
    }
}
