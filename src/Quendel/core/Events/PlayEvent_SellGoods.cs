/// <summary>Carried goods were sold.</summary>
public class PlayEvent_SellGoods : PlayEvent
{
    public string? goodID;
    public int amount = 1;

    public override PlayEventType type => PlayEventType.SellGoods;
}
