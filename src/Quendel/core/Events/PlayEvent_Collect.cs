/// <summary>A currency, experience, energy or authority balance changed; amount is signed, negative for a spend.</summary>
public class PlayEvent_Collect : PlayEvent
{
    public Collectable entity;
    public int amount;

    public override PlayEventType type => PlayEventType.Collect;
}
