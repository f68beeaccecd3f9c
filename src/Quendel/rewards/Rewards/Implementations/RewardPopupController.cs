using Rewards.Data;
using Rewards.Interfaces;
using Zorodes.Engine;

namespace Rewards.Implementations;

/// <summary>Reports shown rewards in the log until the reward result popup is built; completes at once.</summary>
public sealed class RewardPopupController : IRewardPopupController
{
    private static readonly InstanceHolder<RewardPopupController> _instance = new();

    public RewardPopupController() => _instance.Set(this);

    public static RewardPopupController? Instance => _instance.Value;

    public Task Show(RewardContainer reward)
    {
        if (reward is not null) Log.Info($"[RewardPopupController] Reward {reward.ItemType} x{reward.CountMax}");
        return Task.CompletedTask;
    }

    public Task Show(List<RewardContainer> rewards)
    {
        if (rewards is null) return Task.CompletedTask;
        foreach (var reward in rewards) Show(reward);
        return Task.CompletedTask;
    }
}
