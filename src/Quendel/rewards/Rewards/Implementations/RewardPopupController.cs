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

    public Task Show(List<RewardNode> nodes) => Report("Reveal", nodes);

    public Task ShowResultView(List<RewardNode> nodes) => Report("Result", nodes);

    private static Task Report(string what, List<RewardNode>? nodes)
    {
        if (nodes is null) return Task.CompletedTask;
        var items = string.Join(", ", nodes.Where(static n => n.Reward is not null).Select(static n => $"{n.Reward!.ItemType} {n.Reward.Id} x{n.Reward.CountMin}"));
        Log.Info($"[RewardPopupController] {what}: {items}");
        return Task.CompletedTask;
    }
}
