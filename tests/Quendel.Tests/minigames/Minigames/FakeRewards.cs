/*
 * Stands in for the reward service by keeping a list of single-container claims in call order. The
 * node it returns wraps the very container it was given, so a test can compare references from
 * claim to final record.
 */
using Rewards.Data;
using Rewards.Interfaces;

namespace Quendel.Tests.Minigames;

/// <summary>Records every claim and answers with the record as a one-node tree.</summary>
internal sealed class FakeRewards : IRewardController
{
    public readonly List<(RewardContainer reward, CurrencyOpArgs args, bool silent)> Claims = new();

    public event Action<RewardContainer>? RewardReceived { add { } remove { } }

    public bool IsContainsReward(string id) => true;

    /// <summary>
    /// multipleArgs is accepted but not recorded, so a test cannot assert on it through Claims.
    /// </summary>
    public RewardNode Claim(RewardContainer rewardData, CurrencyOpArgs currencyOpArgs, List<CurrencyOpArgs>? multipleArgs = null, bool silent = false)
    {
        Claims.Add((rewardData, currencyOpArgs, silent));
        return new RewardNode(rewardData);
    }

    /// <summary>
    /// This overload and the two below throw, so a claim routed through them fails instead of going
    /// unrecorded.
    /// </summary>
    public List<RewardNode> Claim(List<RewardContainer> rewardData, List<CurrencyOpArgs> currencyOpArgs, bool silent = false) => throw new NotSupportedException();
    public List<RewardNode> Claim(List<string> rewardData, List<CurrencyOpArgs> currencyOpArgs, bool silent = false) => throw new NotSupportedException();
    public RewardNode? Claim(string rewardId, CurrencyOpArgs currencyOpArgs, bool silent = false) => throw new NotSupportedException();
}
