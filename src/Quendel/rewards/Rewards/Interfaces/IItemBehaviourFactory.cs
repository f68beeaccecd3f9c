namespace Rewards.Interfaces;

/// <summary>The behaviour of a record's kind.</summary>
public interface IItemBehaviourFactory
{
    /// <summary>The behaviour, or null (logged) for a kind that grants nothing.</summary>
    IRewardBehaviour? Create(RewardContainer rewardData, CurrencyOpArgs? args = null);

    IEnumerable<IRewardBehaviour?> Create(string[] ids);

    IRewardBehaviour? Create(string id);

    List<IRewardBehaviour?> Create(List<RewardContainer> itemData);
}
