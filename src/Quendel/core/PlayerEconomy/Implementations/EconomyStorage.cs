/*
 * Keeps the balances in one EconomyModel and mirrors them into BalanceValues, which views follow.
 * A balance write goes through SetCurrency, which stores it, reports the change and then updates
 * the followed value; SetEnergy takes the same path. OnValidateData repairs the model first and
 * reloads the followed values last, so followers see repaired amounts.
 */
namespace PlayerEconomy.Implementations;

/// <summary>The saved home of every balance; changes are written at the end of the frame.</summary>
public sealed class EconomyStorage : AbstractPlayerDataStorage<EconomyModel>, IEconomyStorage
{
    private const string Tag = "[" + nameof(EconomyStorage) + "]";
    private static readonly ServiceForward<EconomyStorage> _instance = new();

    public EconomyStorage()
    {
        // The lambda runs only when a value is first asked for or reloaded, so construction does
        // not touch Model.
        Values = new BalanceValues(type => Currencies.Get(type).amount);
    }

    public BalanceValues Values { get; }

    public static EconomyStorage? Instance => _instance.Value;

    /// <summary>The instance without the missing-instance log, for callers that poll before the container is built.</summary>
    public static EconomyStorage? Existing => _instance.HasValue ? _instance.Value : null;

    public float EnergyCarrySeconds
    {
        get => Model.EnergyCarrySeconds;
        set => ChangeModel(value, static (m, v) => m.EnergyCarrySeconds = v);
    }

    public Currency GetCurrency(EItemType type) => Currencies.Get(type);

    public IReadOnlyCollection<Currency> GetCurrencyValues()
    {
        var values = Currencies.dict.Values;
        // Handed out without a copy when the collection already fits the interface; otherwise a
        // list is made.
        return values as IReadOnlyCollection<Currency> ?? values.ToList();
    }

    public void SetCurrency(Currency currency)
    {
        Currencies.Set(currency);
        InvokeOnChange(this);
        // Comes last, so that a follower reading the storage back already finds the new balance.
        Values.Written(currency);
    }

    public void SetEnergy(int value)
    {
        var energy = Currencies.Get(EItemType.Energy);
        energy.amount = value;
        SetCurrency(energy);
    }

    // Loaded balances keep to the ranges the game enforces while it runs; each repair is logged.
    protected override void OnValidateData()
    {
        if (Model.Currencies is null)
        {
            Log.Error($"{Tag} The save holds no balances; they start from zero");
            Model.Currencies = CurrencyContainer.Zero;
        }
        // Negative balances are collected first and repaired afterwards, so the dictionary is not
        // written while the loop enumerates it.
        List<Currency>? negative = null;
        foreach (var currency in Model.Currencies.dict.Values)
            if (currency.amount < 0) (negative ??= new()).Add(currency);
        if (negative is not null)
            foreach (var currency in negative)
            {
                Log.Error($"{Tag} {currency.type} was {currency.amount} in the save; it becomes 0");
                Model.Currencies.Set(new Currency(currency.type, 0));
            }
        // NaN < 0 is false, so the finite test is what catches NaN.
        if (!float.IsFinite(Model.EnergyCarrySeconds) || Model.EnergyCarrySeconds < 0)
        {
            Log.Error($"{Tag} The energy carry was {Model.EnergyCarrySeconds} in the save; it becomes 0");
            Model.EnergyCarrySeconds = 0;
        }
        Values.Reload();
    }

    /// <summary>
    /// Puts a container into the model when it is null, so writes made through this property land
    /// in the saved model.
    /// </summary>
    private CurrencyContainer Currencies => Model.Currencies ??= CurrencyContainer.Zero;
}
