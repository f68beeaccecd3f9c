namespace Rewards.Implementations.Behaviours;

/// <summary>A subscription grants nothing through the claim tree.</summary>
public sealed class SubscriptionRewardBehavour : IRewardBehaviour
{
    public void Add() { }
}
