using GoodsData = LegacyMapData.Data.GoodsData;

/// <summary>Goods units sold at the end of a lap.</summary>
public class EventTracker_SellGoods : EventTracker_Goods<PlayEvent_SellGoods>
{
    protected override void Callback(PlayEvent_SellGoods e)
    {
        if (e is not null && OnCallback(e.goodID, e.amount)) base.Callback(e);
    }

    protected override int GetGoodsData(GoodsData record) => record.sellCount;
}
