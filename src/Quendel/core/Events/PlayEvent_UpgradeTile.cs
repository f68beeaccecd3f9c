/// <summary>A kiosk or business reached a level: bought, captured, upgraded, by a lap event or a command.</summary>
public class PlayEvent_UpgradeTile : PlayEvent
{
    public string? tileID;
    public int level;

    public override PlayEventType type => PlayEventType.UpgradeTile;
}
