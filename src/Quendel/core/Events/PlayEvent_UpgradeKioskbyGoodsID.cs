/// <summary>A kiosk upgrade by goods id; nothing raises it yet, trackers listen.</summary>
public class PlayEvent_UpgradeKioskbyGoodsID : PlayEvent
{
    public string? goodsID;
    public int newLevel;

    public override PlayEventType type => PlayEventType.UpgradeKioskbyGoodsID;
}
