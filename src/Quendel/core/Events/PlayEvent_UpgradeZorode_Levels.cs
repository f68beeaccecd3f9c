/// <summary>An upgrade raised a zorode's level by levelsUpgraded, at least 1.</summary>
public class PlayEvent_UpgradeZorode_Levels : PlayEvent
{
    public int zorodeID;
    public int levelsUpgraded;

    public override PlayEventType type => PlayEventType.UpgradeZorode_Levels;
}
