/*
 * Holds the balances in memory, with BalanceValues as a second view that reads back from the same
 * container. Each way of changing balances must tell that view: a replaced container calls Reload,
 * a single write calls Written. SetCurrency adds a journal line, whereas SetEnergy and replacing
 * the container do not.
 */
using PlayerData.Interfaces;
using PlayerEconomy.Implementations;
using PlayerEconomy.Interfaces;

namespace Quendel.Tests.Economy;

/// <summary>Balances in a plain container; every write is noted in the shared journal.</summary>
public sealed class FakeEconomyStorage(List<string> journal) : IEconomyStorage
{
    private CurrencyContainer _balances = CurrencyContainer.None;

    public CurrencyContainer Balances
    {
        get => _balances;
        set
        {
            _balances = value;
            // Must follow the assignment, because the view reads through _balances and would
            // otherwise reload the old amounts.
            Values.Reload();
        }
    }

    /// <summary>
    /// The lambda looks up _balances on each call, so the view created once keeps following later
    /// replacements.
    /// </summary>
    public BalanceValues Values => _values ??= new(type => _balances.Get(type).amount);

    private BalanceValues? _values;

    private Action? _modelUpdated;

    /// <summary>
    /// Subscribers that come through IPlayerDataStorage reach a separate event that drops them;
    /// those added here are the ones counted and notified.
    /// </summary>
    public event Action OnModelUpdated
    {
        add => _modelUpdated += value;
        remove => _modelUpdated -= value;
    }

    public int ModelUpdatedSubscribers => _modelUpdated?.GetInvocationList().Length ?? 0;

    public Type DataType => typeof(CurrencyContainer);

    // The save framework's side is not under test here.
    event Action IPlayerDataStorage.OnModelUpdated { add { } remove { } }
    event Action<IPlayerDataStorage> IPlayerDataStorage.OnSaveRequested { add { } remove { } }
    event Action<IPlayerDataStorage> IPlayerDataStorage.OnDataChanged { add { } remove { } }

    public float EnergyCarrySeconds { get; set; }

    public Currency GetCurrency(EItemType type) => Balances.Get(type);

    /// <summary>
    /// Returns a copy, so a caller can write balances while walking it.
    /// </summary>
    public IReadOnlyCollection<Currency> GetCurrencyValues() => Balances.dict.Values.ToList();

    public void SetCurrency(Currency currency)
    {
        Balances.Set(currency);
        journal.Add($"set {currency}");
        Values.Written(currency);
    }

    public void SetEnergy(int value)
    {
        Balances.Set(new Currency(EItemType.Energy, value));
        Values.Written(new Currency(EItemType.Energy, value));
    }

    public void ReplaceModel(CurrencyContainer balances)
    {
        // The setter reloads Values before the event is raised, so subscribers already read the
        // new balances.
        Balances = balances;
        _modelUpdated?.Invoke();
    }

    public object GetData() => Balances;

    public void SetData(object dataObject) => ReplaceModel((CurrencyContainer)dataObject);

    /// <summary>
    /// Skips the model event but still refreshes Values through the setter.
    /// </summary>
    public void SetDataSilent(object dataObject) => Balances = (CurrencyContainer)dataObject;

    public void Dispose() { }
}
