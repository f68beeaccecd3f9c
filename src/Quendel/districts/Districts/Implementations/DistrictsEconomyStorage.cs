/*
 * Holds four amounts per district: currencies earned and spent as whole containers, collectables
 * earned and spent as maps by kind. Every accessor goes through Record, which makes a missing
 * district's record. Setters overwrite the stored value, so a caller that wants to add must read
 * the old total first.
 */
namespace Districts.Implementations;

/// <summary>The saved currency and collectable amounts of every district.</summary>
public sealed class DistrictsEconomyStorage
    : DistrictsDataStorage<DistrictsEconomyStorage, DistrictsEconomyModel, DistrictsEconomyModel.Data>, IDistrictsEconomyStorage
{
    public CurrencyContainer GetCurrenciesEarned(int districtIndex) => Record(districtIndex).CurrenciesEarned;

    public void SetCurrenciesEarned(int districtIndex, CurrencyContainer value)
    {
        Record(districtIndex).CurrenciesEarned = value;
        Save();
    }

    public CurrencyContainer GetCurrenciesSpent(int districtIndex) => Record(districtIndex).CurrenciesSpent;

    public void SetCurrenciesSpent(int districtIndex, CurrencyContainer value)
    {
        Record(districtIndex).CurrenciesSpent = value;
        Save();
    }

    /// <summary>
    /// Hands out the record's own map and adds no entries to it; later setter calls show up in it.
    /// </summary>
    public IReadOnlyDictionary<Collectable, int> GetCollectablesEarnedDict(int districtIndex) => Record(districtIndex).CollectablesEarned;

    /// <summary>
    /// A kind not yet in the map reads as 0, and Entry stores that 0 and saves, so even this read
    /// can change the map.
    /// </summary>
    public int GetCollectablesEarned(int districtIndex, Collectable entity) => Entry(Record(districtIndex).CollectablesEarned, entity);

    public void SetCollectablesEarned(int districtIndex, Collectable entity, int value)
    {
        Record(districtIndex).CollectablesEarned[entity] = value;
        Save();
    }

    public IReadOnlyDictionary<Collectable, int> GetCollectablesSpentDict(int districtIndex) => Record(districtIndex).CollectablesSpent;

    public int GetCollectablesSpent(int districtIndex, Collectable entity) => Entry(Record(districtIndex).CollectablesSpent, entity);

    public void SetCollectablesSpent(int districtIndex, Collectable entity, int value)
    {
        Record(districtIndex).CollectablesSpent[entity] = value;
        Save();
    }

    /// <summary>
    /// Runs from OnValidateData for each record that is not null, so the accessors can use these
    /// members without null checks.
    /// </summary>
    protected override void Repair(DistrictsEconomyModel.Data data)
    {
        data.CurrenciesEarned ??= CurrencyContainer.Zero;
        data.CurrenciesSpent ??= CurrencyContainer.Zero;
        data.CollectablesEarned ??= new Dictionary<Collectable, int>();
        data.CollectablesSpent ??= new Dictionary<Collectable, int>();
    }
}
