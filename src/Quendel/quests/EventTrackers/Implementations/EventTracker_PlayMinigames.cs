/// <summary>Minigames started: a total, or per listed minigame.</summary>
public class EventTracker_PlayMinigames : BaseEventTracker<PlayEvent_PlayMinigames, EventTracker_PlayMinigames.Data>
{
    private bool _any;

    [Serializable]
    public class Data : EventTrackerData
    {
        public Dictionary<EMinigameType, int> minigames = new();
        public int totalMinigamesPlayed;
    }

    protected override void OnInit()
    {
        _any = EventTrackerItems.IsAny(info);
        // Lottery is only a filler argument: EnumKeys uses it for an empty item, and that case has
        // already gone to the total.
        if (_any) data.totalMinigamesPlayed = 0;
        else data.minigames = EventTrackerItems.EnumKeys(info, nameof(EventTracker_PlayMinigames), EMinigameType.Lottery);
    }

    protected override void Callback(PlayEvent_PlayMinigames e)
    {
        if (e is null) return;
        // The total needs no key, so Add below runs with any off and its any key is ignored; an
        // unlisted minigame returns without notifying.
        if (_any) data.totalMinigamesPlayed++;
        else if (!EventTrackerItems.Add(data.minigames, false, e.minigameType, e.minigameType, 1)) return;
        base.Callback(e);
    }

    /// <summary>
    /// A total of 3 with a value of 4 gives 0.75.
    /// </summary>
    public override float Progress() =>
        _any ? (float)data.totalMinigamesPlayed / info.value : Progress(data.minigames.Values, -1, true);
}
