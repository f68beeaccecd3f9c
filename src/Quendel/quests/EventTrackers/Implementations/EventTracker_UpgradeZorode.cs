/// <summary>The level of zorodes; the any entry keeps the highest heard.</summary>
public class EventTracker_UpgradeZorode : EventTracker_Zorode<PlayEvent_UpgradeZorode>
{
    protected override void Callback(PlayEvent_UpgradeZorode e)
    {
        if (e is not null && OnCallback(e.zorodeID, e.level, false)) base.Callback(e);
    }

    protected override int CardCounter(ZorodeData card) => card.level;
}
