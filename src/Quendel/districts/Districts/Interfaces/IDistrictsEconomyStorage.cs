namespace Districts.Interfaces;

/// <summary>Per district, currency gains and losses and collectable amounts earned and spent.</summary>
public interface IDistrictsEconomyStorage : IDistrictsDataStorage
{
    /// <summary>The stored container itself.</summary>
    CurrencyContainer GetCurrenciesEarned(int districtIndex);

    void SetCurrenciesEarned(int districtIndex, CurrencyContainer value);

    /// <summary>The stored container itself; losses as positive amounts.</summary>
    CurrencyContainer GetCurrenciesSpent(int districtIndex);

    void SetCurrenciesSpent(int districtIndex, CurrencyContainer value);

    IReadOnlyDictionary<Collectable, int> GetCollectablesEarnedDict(int districtIndex);

    /// <summary>The kind's amount; a kind without an entry gets a zero one first, saved.</summary>
    int GetCollectablesEarned(int districtIndex, Collectable entity);

    void SetCollectablesEarned(int districtIndex, Collectable entity, int value);

    IReadOnlyDictionary<Collectable, int> GetCollectablesSpentDict(int districtIndex);

    int GetCollectablesSpent(int districtIndex, Collectable entity);

    void SetCollectablesSpent(int districtIndex, Collectable entity, int value);
}
