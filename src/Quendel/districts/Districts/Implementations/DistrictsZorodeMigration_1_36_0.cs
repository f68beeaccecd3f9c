namespace Districts.Implementations;

/// <summary>Fills the zorode counters of every district from the legacy "mapsSaveData".</summary>
public sealed class DistrictsZorodeMigration_1_36_0() : DistrictsDataMigration_1_36_0<DistrictsZorodeModel>(
    (nameof(MapData.zorodesData), nameof(DistrictsZorodeModel.Data.ZorodesData)));
