/*
 * Adds each purchase's amount through the inherited OnCallback, notifying only when a key took it;
 * catch-up reads buyCount instead.
 */
using GoodsData = LegacyMapData.Data.GoodsData;

/// <summary>Goods units bought at the warehouse.</summary>
public class EventTracker_BuyGoods : EventTracker_Goods<PlayEvent_BuyGoods>
{
    protected override void Callback(PlayEvent_BuyGoods e)
    {
        if (e is not null && OnCallback(e.goodID, e.amount)) base.Callback(e);
    }

    protected override int GetGoodsData(GoodsData record) => record.buyCount;
}
