namespace Rewards.Interfaces;

/// <summary>Shows granted rewards one at a time, then optionally all of them at once; each task ends when its popup is hidden.</summary>
public interface IRewardPopupController
{
    /// <summary>The one-by-one reveal, in list order.</summary>
    Task Show(List<RewardNode> openResult);

    /// <summary>The reveal with <paramref name="changeFirstSprite"/> as the first reward's picture.</summary>
    Task Show(List<RewardNode> openResult, Sprite? changeFirstSprite);

    /// <summary>The reveal of that one node, without its children.</summary>
    Task Show(RewardNode rootReward);

    Task Show(RewardContainer rootReward);

    Task Show(List<RewardContainer> rootRewards);

    /// <summary>The summary of everything won; nothing for fewer than two rewards.</summary>
    Task ShowResultView(List<RewardNode> openResult);

    /// <summary>Starts the reveal followed by the summary of the same list, and returns at once.</summary>
    void ShowFullCycle(List<RewardNode> openResult);
}
