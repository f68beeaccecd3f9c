/// <summary>Reward claims, by where the reward came from.</summary>
public class EventTracker_ClaimReward : BaseEventTracker<PlayEvent_ClaimReward, EventTracker_ClaimReward.Data>
{
    private bool _any;

    [Serializable]
    public class Data : EventTrackerData
    {
        public Dictionary<ERewardSourceType, int> timesClaimed = new();
    }

    protected override void OnInit()
    {
        _any = EventTrackerItems.IsAny(info);
        // None serves as the key of an any goal. Pieces that name no reward source are skipped
        // silently, so a list of only such pieces leaves the map empty and no claim ever counts.
        data.timesClaimed = EventTrackerItems.EnumKeys(info, nameof(EventTracker_ClaimReward), ERewardSourceType.None);
    }

    protected override void Callback(PlayEvent_ClaimReward e)
    {
        // An any goal adds every claim under None, whatever its source.
        if (e is null || !EventTrackerItems.Add(data.timesClaimed, _any, ERewardSourceType.None, e.sourceType, 1)) return;
        base.Callback(e);
    }

    public override float Progress() => Progress(data.timesClaimed.Values, -1, true);
}
