namespace Districts.Interfaces;

/// <summary>Per district, wins and losses per fight type.</summary>
public interface IDistrictsBattleStorage : IDistrictsDataStorage
{
    IReadOnlyDictionary<EFightType, BattleData> GetBattleDataDict(int districtIndex);

    /// <summary>The type's counters; a type without an entry gets a zero one first, saved.</summary>
    BattleData GetBattleData(int districtIndex, EFightType type);

    void SetBattleData(int districtIndex, EFightType type, BattleData value);
}
