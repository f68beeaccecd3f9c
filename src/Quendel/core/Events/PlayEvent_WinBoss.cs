/// <summary>The end of a boss fight.</summary>
public class PlayEvent_WinBoss : PlayEvent
{
    public EFightResult result;
    public int bossId;

    public override PlayEventType type => PlayEventType.WinBoss;
}
