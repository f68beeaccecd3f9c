namespace Rewards.Interfaces;

/// <summary>Turns a random zorode reward into concrete zorode records of its rarity.</summary>
public interface IRandomZorodeRewardController
{
    /// <summary>One record of count 1 per generated zorode, or null when the reward is malformed.</summary>
    List<RewardContainer>? Grant(RewardContainer rewardData);
}
