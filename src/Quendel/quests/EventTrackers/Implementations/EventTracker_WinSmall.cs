/// <summary>Fights won with fewer zorodes than the enemy.</summary>
public class EventTracker_WinSmall : BaseEventTracker<PlayEvent_WinSmall, EventTracker_WinSmall.Data>
{
    [Serializable]
    public class Data : EventTrackerData
    {
        public int smallWins;
    }

    protected override void OnInit() => data.smallWins = 0;

    protected override void Callback(PlayEvent_WinSmall e)
    {
        if (e is null || e.result != EFightResult.Victory) return;
        // Only a strictly smaller team counts: 2 against 3 does, 3 against 3 does not. Either
        // victory still reaches base.Callback.
        if (e.playerZorodeCount < e.enemyZorodeCount) data.smallWins++;
        base.Callback(e);
    }

    /// <summary>
    /// 3 wins of 4 give 0.75; the result is not capped here.
    /// </summary>
    public override float Progress() => (float)data.smallWins / info.value;
}
