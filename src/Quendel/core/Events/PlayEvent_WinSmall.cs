/// <summary>The end of a fight with the sizes of both gangs, for goals won with fewer fighters.</summary>
public class PlayEvent_WinSmall : PlayEvent
{
    public EFightType battleType;
    public EFightResult result;
    public int playerZorodeCount;
    public int enemyZorodeCount;

    public override PlayEventType type => PlayEventType.WinSmall;
}
