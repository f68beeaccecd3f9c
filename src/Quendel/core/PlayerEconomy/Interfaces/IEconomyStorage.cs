namespace PlayerEconomy.Interfaces;

/// <summary>The saved balances, one <see cref="Currency"/> per item type; the static <see cref="Economy"/> works on it.</summary>
public interface IEconomyStorage : IPlayerDataStorage
{
    /// <summary>The whole model was replaced, for example by a cloud restore; every view redraws.</summary>
    new event Action OnModelUpdated;

    /// <summary>The balances as values the views follow, and the economy's announcements of its changes.</summary>
    PlayerEconomy.Implementations.BalanceValues Values { get; }

    /// <summary>Regeneration seconds already earned towards the next energy unit; setting it reports a change.</summary>
    float EnergyCarrySeconds { get; set; }

    /// <summary>The stored balance; a zero entry is recorded when the type has none.</summary>
    Currency GetCurrency(EItemType type);

    /// <summary>Every stored balance, in the order the types were first added.</summary>
    IReadOnlyCollection<Currency> GetCurrencyValues();

    /// <summary>Stores the balance under its type and reports the change, so the file is written at the end of the frame.</summary>
    void SetCurrency(Currency currency);

    /// <summary>Stores the energy balance as given (no floor, no event) and reports the change.</summary>
    void SetEnergy(int value);
}
