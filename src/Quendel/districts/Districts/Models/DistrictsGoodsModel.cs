namespace Districts.Models;

/// <summary>Per district, units bought and sold per goods id.</summary>
public class DistrictsGoodsModel : DistrictsDataModel<DistrictsGoodsModel.Data>
{
    public class Data
    {
        public Dictionary<string, LegacyMapData.Data.GoodsData> GoodsData = new();
    }
}
