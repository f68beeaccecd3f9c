/// <summary>Rewards were claimed, from a fight or a quest.</summary>
public class PlayEvent_ClaimReward : PlayEvent
{
    public ERewardSourceType sourceType;

    public override PlayEventType type => PlayEventType.ClaimReward;
}
