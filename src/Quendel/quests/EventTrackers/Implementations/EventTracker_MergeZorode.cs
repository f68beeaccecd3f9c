/// <summary>The rank of zorodes; the any entry keeps the highest heard.</summary>
public class EventTracker_MergeZorode : EventTracker_Zorode<PlayEvent_MergeZorode>
{
    protected override void Callback(PlayEvent_MergeZorode e)
    {
        if (e is not null && OnCallback(e.zorodeID, e.rank, false)) base.Callback(e);
    }

    protected override int CardCounter(ZorodeData card) => card.mergeCount;
}
