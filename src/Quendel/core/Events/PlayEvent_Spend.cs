/// <summary>A balance fell; amount is the size of the decrease, as a positive number.</summary>
public class PlayEvent_Spend : PlayEvent
{
    public EItemType entity;
    public int amount;

    public override PlayEventType type => PlayEventType.Spend;
}
