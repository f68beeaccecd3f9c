/*
 * Counts goods per district as pairs of bought and sold amounts, fed by the buy and sell events
 * while a district is subscribed. Both handlers pass an increment to Record, which rejects a
 * missing id, and AddGoodsData adds it to the stored pair. The sums add those pairs over every
 * recorded district.
 */
using GoodsData = LegacyMapData.Data.GoodsData;

namespace Districts.Implementations;

/// <summary>Records goods bought at the warehouse and sold at the lap into the current district.</summary>
public sealed class DistrictsGoodsDataController(IDistrictsGoodsStorage districtsStorage) : DistrictsDataController<IDistrictsGoodsStorage>(districtsStorage), IDistrictsGoodsDataController
{
    private static readonly ServiceForward<DistrictsGoodsDataController> _instance = new();

    public static IDistrictsGoodsDataController? Instance => _instance.ValueOrNull;

    protected override void Subscribe(int districtIndex)
    {
        // Bought goes in the first slot and sold in the second, so buying 5 and then selling 3
        // adds (5, 0) and (0, 3).
        MEvent.Subscribe<PlayEvent_BuyGoods>(this, e => Record(districtIndex, e.goodID, new GoodsData(e.amount, 0)));
        MEvent.Subscribe<PlayEvent_SellGoods>(this, e => Record(districtIndex, e.goodID, new GoodsData(0, e.amount)));
    }

    public GoodsData GetAllGoodsDataSum() => Sum(default, GetAllGoodsData, static (a, b) => a + b);

    public GoodsData GetGoodsDataSum(string goodsID) => Sum(default, d => GetGoodsData(d, goodsID), static (a, b) => a + b);

    /// <summary>
    /// Goes straight to the storage, which adds and saves a default entry for an unknown district
    /// or id, so this query can write.
    /// </summary>
    public GoodsData GetGoodsData(int districtIndex, string goodsID) => _districtsStorage.GetGoodsData(districtIndex, goodsID);

    public GoodsData GetAllGoodsData(int districtIndex)
    {
        var sum = default(GoodsData);
        foreach (var goods in _districtsStorage.GetGoodsDataDict(districtIndex).Values) sum += goods;
        return sum;
    }

    public void AddGoodsData(int districtIndex, string goodsID, GoodsData data) =>
        _districtsStorage.SetGoodsData(districtIndex, goodsID, _districtsStorage.GetGoodsData(districtIndex, goodsID) + data);

    private void Record(int districtIndex, string? goodsID, GoodsData increment)
    {
        if (string.IsNullOrEmpty(goodsID))
        {
            Log.Error($"[{nameof(DistrictsGoodsDataController)}] A goods event without a goods id was not counted");
            return;
        }
        AddGoodsData(districtIndex, goodsID, increment);
    }
}
