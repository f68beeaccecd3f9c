using GoodsData = LegacyMapData.Data.GoodsData;

namespace Districts.Interfaces;

/// <summary>Goods bought and sold per district.</summary>
public interface IDistrictsGoodsDataController : IDistrictsDataController
{
    GoodsData GetAllGoodsDataSum();

    GoodsData GetGoodsDataSum(string goodsID);

    /// <summary>Creates a missing district record and goods entry as zero.</summary>
    GoodsData GetGoodsData(int districtIndex, string goodsID);

    GoodsData GetAllGoodsData(int districtIndex);

    void AddGoodsData(int districtIndex, string goodsID, GoodsData data);
}
