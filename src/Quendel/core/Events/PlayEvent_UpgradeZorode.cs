/// <summary>A zorode was upgraded.</summary>
public class PlayEvent_UpgradeZorode : PlayEvent
{
    public int zorodeID;
    public int level;

    public override PlayEventType type => PlayEventType.UpgradeZorode;
}
