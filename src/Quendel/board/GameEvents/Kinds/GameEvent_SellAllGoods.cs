namespace GameEvents.Kinds;

/// <summary>Sells every owned kiosk's whole stock at once, past the per-lap sale limit.</summary>
public class GameEvent_SellAllGoods : GameEventSO
{
    public override bool IsAvailable(GameEventInfoData info)
    {
        var total = 0;
        foreach (var goods in GoodsManager.GetMapGoods()) total += goods.count;
        return total > 0;
    }

    public override void OnStart(bool showWindow)
    {
        GoodsManager.SellGoods(true);
        // The screen opens whatever the caller asked: the sale is the whole event.
        base.OnStart(true);
    }
}
