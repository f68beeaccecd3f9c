namespace Districts.Interfaces;

/// <summary>Fight wins and losses per district; <c>None</c> means every fight type.</summary>
public interface IDistrictsBattleDataController : IDistrictsDataController
{
    BattleData GetBattleDataSum(EFightType type);

    /// <summary>Zero for a district without a record, which stays unrecorded.</summary>
    BattleData GetBattleData(int districtIndex, EFightType type);

    int GetBattleCount(int districtIndex, EFightType type);

    /// <summary>Creates the district's record when missing.</summary>
    int GetWinCount(int districtIndex, EFightType type);

    /// <summary>Creates the district's record when missing.</summary>
    int GetLoseCount(int districtIndex, EFightType type);

    void AddBattleData(int districtIndex, EFightType type, BattleData data);
}
