using Districts.Models;
using LegacyMapData.Data;

namespace Districts.Implementations;

/// <summary>Fills the goods counters of every district from the legacy "mapsSaveData".</summary>
public sealed class DistrictsGoodsMigration_1_36_0 : DistrictsDataMigration_1_36_0<DistrictsGoodsModel>
{
    private static readonly (string, string)[] Map =
    [
        (nameof(MapData.goodsData), nameof(DistrictsGoodsModel.Data.GoodsData)),
    ];

    protected override IReadOnlyList<(string Legacy, string Model)> Members => Map;
}
