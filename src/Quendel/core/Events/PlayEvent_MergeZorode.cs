/// <summary>A zorode merge; nothing raises it yet, trackers listen.</summary>
public class PlayEvent_MergeZorode : PlayEvent
{
    public int zorodeID;
    public int rank;

    public override PlayEventType type => PlayEventType.MergeZorode;
}
