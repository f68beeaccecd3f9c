/// <summary>Currency was paid for a shop item.</summary>
public class PlayEvent_SpendShop : PlayEvent
{
    public int amount;

    public override PlayEventType type => PlayEventType.SpendShop;
}
