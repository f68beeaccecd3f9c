namespace PlayerEconomy.Implementations;

/// <summary>
/// The economy storage's balances as values to follow, one per item type, and the channel on which the economy
/// announces each change it applies. Both belong to the storage, so they go with it when its container goes.
/// </summary>
public sealed class BalanceValues
{
    private readonly Dictionary<EItemType, ReactiveProperty<int>> _values = new();
    private readonly Func<EItemType, int> _read;

    /// <param name="read">The stored amount of a type; read when a value is first asked for and on <see cref="Reload"/>.</param>
    public BalanceValues(Func<EItemType, int> read) => _read = read;

    /// <summary>Every change the economy applied, with its before and after and whether the counters draw it now.</summary>
    public event Action<CurrencyEvent>? Announced;

    /// <summary>The stored amount of <paramref name="type"/>; it changes whenever the storage writes that balance.</summary>
    public IReadOnlyReactiveProperty<int> Of(EItemType type)
    {
        if (!_values.TryGetValue(type, out var value)) _values[type] = value = new ReactiveProperty<int>(_read(type));
        return value;
    }

    /// <summary>Called by the storage after it wrote a balance.</summary>
    public void Written(Currency currency)
    {
        if (_values.TryGetValue(currency.type, out var value)) value.Value = currency.amount;
    }

    /// <summary>Called by the storage after its whole model was replaced or repaired.</summary>
    public void Reload()
    {
        foreach (var (type, value) in _values) value.Value = _read(type);
    }

    public void Announce(CurrencyEvent change) => Announced?.Invoke(change);

    // What analytics hears of a change made with arguments.
    public event Action<RublesDetails>? RublesReported;
    public event Action<RublesDetails>? RublesAggregatedReported;
    public event Action<USDDetails>? UsdReported;
    public event Action<SeedsDetails>? SeedsReported;

    public bool HasReportListeners(EItemType type) => type switch
    {
        EItemType.RUB => RublesReported is not null,
        EItemType.USD => UsdReported is not null,
        EItemType.Seeds => SeedsReported is not null,
        _ => false,
    };

    public void Report(RublesDetails details) => RublesReported?.Invoke(details);
    public void ReportAggregated(RublesDetails details) => RublesAggregatedReported?.Invoke(details);
    public void Report(USDDetails details) => UsdReported?.Invoke(details);
    public void Report(SeedsDetails details) => SeedsReported?.Invoke(details);
}
