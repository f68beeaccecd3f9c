using GoodsData = LegacyMapData.Data.GoodsData;

namespace Districts.Interfaces;

/// <summary>Per district, units bought and sold per goods id.</summary>
public interface IDistrictsGoodsStorage : IDistrictsDataStorage
{
    IReadOnlyDictionary<string, GoodsData> GetGoodsDataDict(int districtIndex);

    /// <summary>The goods' counters; goods without an entry get a zero one first, saved.</summary>
    GoodsData GetGoodsData(int districtIndex, string goodsID);

    void SetGoodsData(int districtIndex, string goodsID, GoodsData value);
}
