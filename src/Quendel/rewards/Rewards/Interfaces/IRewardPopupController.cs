using Rewards.Data;

namespace Rewards.Interfaces;

/// <summary>Shows granted rewards to the player; the task ends when the popup is dismissed.</summary>
public interface IRewardPopupController
{
    Task Show(RewardContainer reward);

    Task Show(List<RewardContainer> rewards);
}
