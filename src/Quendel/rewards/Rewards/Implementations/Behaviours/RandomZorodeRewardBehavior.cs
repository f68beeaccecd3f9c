namespace Rewards.Implementations.Behaviours;

/// <summary>Grants nothing itself: the claim tree expands the record into its children.</summary>
public sealed class RandomZorodeRewardBehavior : IRewardBehaviour
{
    public RandomZorodeRewardBehavior(RewardContainer reward) => Reward = reward;

    public RewardContainer Reward { get; }

    public void Add() { }
}
