using Rewards.Data;

namespace Rewards.Interfaces;

/// <summary>Shows granted rewards to the player; each task ends when its popup is dismissed.</summary>
public interface IRewardPopupController
{
    Task Show(RewardContainer reward);

    Task Show(List<RewardContainer> rewards);

    /// <summary>The item-by-item reveal of a claim.</summary>
    Task Show(List<RewardNode> nodes);

    /// <summary>The summary window of everything won.</summary>
    Task ShowResultView(List<RewardNode> nodes);
}
