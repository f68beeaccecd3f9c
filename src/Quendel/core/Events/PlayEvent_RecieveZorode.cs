/// <summary>Zorode cards were added to the collection.</summary>
public class PlayEvent_RecieveZorode : PlayEvent
{
    public int zorodeID;
    public int count;

    public override PlayEventType type => PlayEventType.RecieveZorode;
}
