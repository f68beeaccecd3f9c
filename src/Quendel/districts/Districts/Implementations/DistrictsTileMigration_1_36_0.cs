using Districts.Models;
using LegacyMapData.Data;

namespace Districts.Implementations;

/// <summary>Fills the tile counters of every district from the legacy "mapsSaveData".</summary>
public sealed class DistrictsTileMigration_1_36_0 : DistrictsDataMigration_1_36_0<DistrictsTileModel>
{
    private static readonly (string, string)[] Map =
    [
        (nameof(MapData.tilesData), nameof(DistrictsTileModel.Data.TilesData)),
    ];

    protected override IReadOnlyList<(string Legacy, string Model)> Members => Map;
}
