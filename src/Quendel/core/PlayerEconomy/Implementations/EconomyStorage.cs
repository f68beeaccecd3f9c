using PlayerData.Implementations;
using PlayerEconomy.Interfaces;
using PlayerEconomy.Models;

namespace PlayerEconomy.Implementations;

/// <summary>The saved home of every balance; changes are written at the end of the frame.</summary>
public sealed class EconomyStorage : AbstractPlayerDataStorage<EconomyModel>, IEconomyStorage
{
    private static readonly InstanceHolder<EconomyStorage> _instance = new();

    public EconomyStorage()
    {
        _instance.Set(this);
    }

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
        return values as IReadOnlyCollection<Currency> ?? values.ToList();
    }

    public void SetCurrency(Currency currency)
    {
        Currencies.Set(currency);
        InvokeOnChange(this);
    }

    public void SetEnergy(int value)
    {
        var energy = Currencies.Get(EItemType.Energy);
        energy.amount = value;
        SetCurrency(energy);
    }

    protected override void OnValidateData()
    {
        // A file without the member still gets a container to hold balances.
        Model.Currencies ??= CurrencyContainer.Zero;
    }

    private CurrencyContainer Currencies => Model.Currencies ??= CurrencyContainer.Zero;
}
