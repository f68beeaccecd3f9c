using Districts.Models;
using LegacyMapData.Data;

namespace Districts.Implementations;

/// <summary>Fills the zorode counters of every district from the legacy "mapsSaveData".</summary>
public sealed class DistrictsZorodeMigration_1_36_0 : DistrictsDataMigration_1_36_0<DistrictsZorodeModel>
{
    private static readonly (string, string)[] Map =
    [
        (nameof(MapData.zorodesData), nameof(DistrictsZorodeModel.Data.ZorodesData)),
    ];

    protected override IReadOnlyList<(string Legacy, string Model)> Members => Map;
}
