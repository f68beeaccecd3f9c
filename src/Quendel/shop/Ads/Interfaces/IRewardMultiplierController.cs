namespace Ads.Interfaces;

/// <summary>The arithmetic of rewards multiplied by an advertisement.</summary>
public interface IRewardMultiplierController
{
    RewardContainer Multiply(RewardContainer rewardData, float multiplier);

    List<RewardContainer> Multiply(List<RewardContainer> rewardData, float multiplier);

    /// <summary>A copy of B whose amounts are A's minus B's.</summary>
    RewardContainer Difference(RewardContainer rewardContainerA, RewardContainer rewardContainerB);
}
