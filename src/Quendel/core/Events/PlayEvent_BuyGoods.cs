/// <summary>Goods were bought at the warehouse.</summary>
public class PlayEvent_BuyGoods : PlayEvent
{
    public string? goodID;
    public int amount = 1;

    public override PlayEventType type => PlayEventType.BuyGoods;
}
