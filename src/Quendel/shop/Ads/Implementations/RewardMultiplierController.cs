/*
 * Computes multiplied rewards and the extra part between two rewards through
 * ItemRewardFactory.UpdateContainer, treating the lower and upper amounts separately. It keeps no
 * state.
 */
namespace Ads.Implementations;

/// <summary>Scales reward amounts in single-float arithmetic, truncated toward zero.</summary>
public sealed class RewardMultiplierController : IRewardMultiplierController
{
    /// <summary>
    /// A range of 3 to 5 at 1.5 gives 4.5 and 7.5, stored as 4 and 7.
    /// </summary>
    public RewardContainer Multiply(RewardContainer rewardData, float multiplier) =>
        ItemRewardFactory.UpdateContainer(rewardData, (int)(rewardData.CountMin * multiplier), (int)(rewardData.CountMax * multiplier), 1);

    public List<RewardContainer> Multiply(List<RewardContainer> rewardData, float multiplier)
    {
        var result = new List<RewardContainer>(rewardData.Count);
        foreach (var reward in rewardData) result.Add(Multiply(reward, multiplier));
        return result;
    }

    /// <summary>
    /// With A at 4 to 7 and B at 3 to 5 the result is 1 to 2.
    /// </summary>
    public RewardContainer Difference(RewardContainer rewardContainerA, RewardContainer rewardContainerB) =>
        ItemRewardFactory.UpdateContainer(rewardContainerB, rewardContainerA.CountMin - rewardContainerB.CountMin,
            rewardContainerA.CountMax - rewardContainerB.CountMax, 1);
}
