namespace Districts.Implementations;

/// <summary>Fills the fight results of every district from the legacy "mapsSaveData".</summary>
public sealed class DistrictsBattleMigration_1_36_0() : DistrictsDataMigration_1_36_0<DistrictsBattleModel>(
    (nameof(MapData.battlesData), nameof(DistrictsBattleModel.BattleData.BattlesData)));
