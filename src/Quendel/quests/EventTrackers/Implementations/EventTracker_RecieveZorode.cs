/// <summary>Copies of zorodes received.</summary>
public class EventTracker_RecieveZorode : EventTracker_Zorode<PlayEvent_RecieveZorode>
{
    protected override void Callback(PlayEvent_RecieveZorode e)
    {
        // One event adds one copy; unless the any entry is in use, a zorode outside the goal's
        // keys stops here.
        if (e is not null && OnCallback(e.zorodeID, 1, true)) base.Callback(e);
    }

    protected override int CardCounter(ZorodeData card) => card.recieveCount;
}
