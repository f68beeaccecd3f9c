/*
 * Counts traded units per goods id for subclasses that each hear one trade event. A subclass's
 * Callback hands id and amount to OnCallback and calls the base only when that returns true. The
 * catch-up overwrites the counts with the counter GetGoodsData picks from the records.
 */
using GoodsData = LegacyMapData.Data.GoodsData;

/// <summary>Goods units traded, keyed by goods id; "" is the any entry.</summary>
public abstract class EventTracker_Goods<T> : BaseEventTracker<T, EventTracker_Goods<T>.Data> where T : PlayEvent
{
    [Serializable]
    public class Data : EventTrackerData
    {
        public Dictionary<string, int> goods = new();
    }

    private bool _any;

    protected override void OnInit()
    {
        _any = EventTrackerItems.IsAny(info);
        data.goods = EventTrackerItems.TextKeys(info, GetType().Name);
    }

    /// <summary>
    /// False for an amount of -1 or an unlisted id, and then nothing is counted.
    /// </summary>
    protected bool OnCallback(string? goodsID, int value) =>
        value != -1 && EventTrackerItems.Add(data.goods, _any, "", goodsID ?? "", value);

    public override float Progress() => Progress(data.goods.Values, -1, true);

    protected override void OldProgressCheck()
    {
        if (DistrictsGoodsDataController.Instance is not { } goods) return;
        foreach (var key in data.goods.Keys.ToList())
        {
            // The "" key reads the totals over all goods, any other key its own record.
            var record = key.Length == 0
                ? OneDistrict ? goods.GetAllGoodsData(mapIndex) : goods.GetAllGoodsDataSum()
                : OneDistrict ? goods.GetGoodsData(mapIndex, key) : goods.GetGoodsDataSum(key);
            data.goods[key] = GetGoodsData(record);
        }
    }

    /// <summary>The counter of the goods record this kind reads.</summary>
    protected abstract int GetGoodsData(GoodsData record);
}
