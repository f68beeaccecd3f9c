namespace Districts.Implementations;

/// <summary>Fills the tile counters of every district from the legacy "mapsSaveData".</summary>
public sealed class DistrictsTileMigration_1_36_0() : DistrictsDataMigration_1_36_0<DistrictsTileModel>(
    (nameof(MapData.tilesData), nameof(DistrictsTileModel.Data.TilesData)));
