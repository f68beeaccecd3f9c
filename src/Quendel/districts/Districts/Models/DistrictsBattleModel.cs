/*
 * Gives each district's record a map of results per fight type, in which a new record already has
 * Attack and Defence at zero.
 */
namespace Districts.Models;

/// <summary>Per district, wins and losses per fight type.</summary>
public class DistrictsBattleModel : DistrictsDataModel<DistrictsBattleModel.BattleData>
{
    public class BattleData
    {
        public Dictionary<EFightType, LegacyMapData.Data.BattleData> BattlesData = new()
        {
            [EFightType.Attack] = new LegacyMapData.Data.BattleData(0, 0),
            [EFightType.Defence] = new LegacyMapData.Data.BattleData(0, 0),
        };
    }
}
