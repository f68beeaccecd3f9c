/// <summary>Raised right after PlayEvent_UpgradeZorode_Levels with the same payload, for count-of-zorodes goals.</summary>
public class PlayEvent_Upgrade_N_Zorodes_Levels : PlayEvent
{
    public int zorodeID;
    public int levelsUpgraded;

    public override PlayEventType type => PlayEventType.Upgrade_N_Zorodes_Levels;
}
