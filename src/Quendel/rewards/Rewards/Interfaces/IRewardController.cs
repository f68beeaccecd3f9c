using Rewards.Data;

namespace Rewards.Interfaces;

/// <summary>Grants rewards to the player.</summary>
public interface IRewardController
{
    /// <summary>Grants one reward scaled by <paramref name="modifier"/>; <paramref name="silent"/> shows no result popup.</summary>
    void Claim(RewardContainer reward, CurrencyOpArgs? args, List<CurrencyOpArgs>? multipleArgs, bool silent, float modifier);
}
