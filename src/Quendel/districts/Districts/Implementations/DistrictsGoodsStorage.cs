/*
 * Keeps one map per district from goods id to its counters, reached through the base class's
 * Record, which makes missing records.
 */
using GoodsData = LegacyMapData.Data.GoodsData;

namespace Districts.Implementations;

/// <summary>The saved goods counters of every district.</summary>
public sealed class DistrictsGoodsStorage : DistrictsDataStorage<DistrictsGoodsStorage, DistrictsGoodsModel, DistrictsGoodsModel.Data>, IDistrictsGoodsStorage
{
    public IReadOnlyDictionary<string, GoodsData> GetGoodsDataDict(int districtIndex) => Record(districtIndex).GoodsData;

    /// <summary>
    /// An id not in the map is added with default counters and saved by Entry, so reading can
    /// write.
    /// </summary>
    public GoodsData GetGoodsData(int districtIndex, string goodsID) => Entry(Record(districtIndex).GoodsData, goodsID);

    public void SetGoodsData(int districtIndex, string goodsID, GoodsData value)
    {
        Record(districtIndex).GoodsData[goodsID] = value;
        Save();
    }

    protected override void Repair(DistrictsGoodsModel.Data data) => data.GoodsData ??= new Dictionary<string, GoodsData>();
}
