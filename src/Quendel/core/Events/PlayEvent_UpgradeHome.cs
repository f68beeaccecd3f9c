/// <summary>A home furniture piece changed level.</summary>
public class PlayEvent_UpgradeHome : PlayEvent
{
    public int furnitureID;
    public int level;

    public override PlayEventType type => PlayEventType.UpgradeHome;
}
