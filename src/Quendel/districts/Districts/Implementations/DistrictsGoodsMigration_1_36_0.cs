namespace Districts.Implementations;

/// <summary>Fills the goods counters of every district from the legacy "mapsSaveData".</summary>
public sealed class DistrictsGoodsMigration_1_36_0() : DistrictsDataMigration_1_36_0<DistrictsGoodsModel>(
    (nameof(MapData.goodsData), nameof(DistrictsGoodsModel.Data.GoodsData)));
