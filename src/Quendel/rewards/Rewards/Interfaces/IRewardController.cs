namespace Rewards.Interfaces;

/// <summary>The one entry that grants rewards: a record and everything it expands into, then the result display.</summary>
public interface IRewardController
{
    /// <summary>Raised with the root record at the end of every single-root claim, also a silent one.</summary>
    event Action<RewardContainer> RewardReceived;

    bool IsContainsReward(string id);

    /// <summary>Grants the record as a tree, breadth first; <paramref name="multipleArgs"/> label expanded children by position.</summary>
    RewardNode Claim(RewardContainer rewardData, CurrencyOpArgs currencyOpArgs, List<CurrencyOpArgs>? multipleArgs = null, bool silent = false);

    /// <summary>Grants each record with the arguments of its position and shows them together.</summary>
    List<RewardNode> Claim(List<RewardContainer> rewardData, List<CurrencyOpArgs> currencyOpArgs, bool silent = false);

    List<RewardNode> Claim(List<string> rewardData, List<CurrencyOpArgs> currencyOpArgs, bool silent = false);

    /// <summary>Grants the catalogue record of the id; null when the catalogue has none.</summary>
    RewardNode? Claim(string rewardId, CurrencyOpArgs currencyOpArgs, bool silent = false);
}
