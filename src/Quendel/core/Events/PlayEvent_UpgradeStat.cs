/// <summary>One stat of a kiosk was upgraded: from its window, by a lap event or a command.</summary>
public class PlayEvent_UpgradeStat : PlayEvent
{
    public EStatType statType;
    public string? tileID;
    public int level;

    public override PlayEventType type => PlayEventType.UpgradeStat;
}
