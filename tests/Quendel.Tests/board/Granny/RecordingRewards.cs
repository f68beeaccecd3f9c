/*
 * Stands in for the reward, ad offer and popup services at once and keeps what it was asked to do
 * in lists that tests read afterwards. Nothing is granted or displayed. The overloads for claims,
 * offers and popups mostly funnel into one recording method each, and the tasks it returns are
 * already completed, so awaiting them does not wait.
 */
using Ads.Data;
using Ads.Interfaces;
using Rewards.Data;
using Rewards.Interfaces;

namespace Quendel.Tests.Granny;

/// <summary>Records claims, offers and popups; the offer answers with <see cref="OfferAnswer"/>.</summary>
internal sealed class RecordingRewards : IRewardController, IAdOfferController, IRewardPopupController
{
    public List<(RewardContainer reward, CurrencyOpArgs? args, List<CurrencyOpArgs>? multipleArgs, bool silent)> Claims { get; } = new();
    public List<(RewardContainer reward, EAdTarget target)> Offers { get; } = new();
    public List<RewardContainer> Shown { get; } = new();
    /// <summary>
    /// Null until a test sets it, which a caller sees as a refused offer. The same list object is
    /// handed out for each offer until it is replaced.
    /// </summary>
    public List<RewardContainer>? OfferAnswer { get; set; }

    public event Action<RewardContainer>? RewardReceived;

    public bool IsContainsReward(string id) => false;

    public RewardNode Claim(RewardContainer reward, CurrencyOpArgs args, List<CurrencyOpArgs>? multipleArgs = null, bool silent = false)
    {
        Claims.Add((reward, args, multipleArgs, silent));
        // Raised after the claim is stored, so a handler that looks at Claims already finds it
        // there.
        RewardReceived?.Invoke(reward);
        return new RewardNode(reward);
    }

    /// <summary>
    /// Pairs rewards and arguments by index, so currencyOpArgs needs at least as many entries as
    /// rewardData or the indexer throws. ToList makes the claims happen now instead of when the
    /// result is first walked.
    /// </summary>
    public List<RewardNode> Claim(List<RewardContainer> rewardData, List<CurrencyOpArgs> currencyOpArgs, bool silent = false) =>
        rewardData.Select((r, i) => Claim(r, currencyOpArgs[i], null, silent)).ToList();

    /// <summary>
    /// Claims by id record nothing and give an empty list, or null for a single id, so a test
    /// cannot see them in Claims.
    /// </summary>
    public List<RewardNode> Claim(List<string> rewardData, List<CurrencyOpArgs> currencyOpArgs, bool silent = false) => new();

    public RewardNode? Claim(string rewardId, CurrencyOpArgs currencyOpArgs, bool silent = false) => null;

    public Task<List<RewardContainer>?> TryShowRewardMultiplierOffer(RewardContainer reward, EAdTarget target, CurrencyOpArgs args)
    {
        Offers.Add((reward, target));
        return Task.FromResult(OfferAnswer);
    }

    /// <summary>
    /// Records the first reward alone, so both lists must hold at least one entry.
    /// </summary>
    public Task<List<RewardContainer>?> TryShowRewardMultiplierOffer(List<RewardContainer> rewards, EAdTarget target, List<CurrencyOpArgs> args) =>
        TryShowRewardMultiplierOffer(rewards[0], target, args[0]);

    public Task ShowCustomOffer(EAdTarget target) => Task.CompletedTask;

    public void Hide() { }

    public Task Show(RewardContainer reward)
    {
        Shown.Add(reward);
        return Task.CompletedTask;
    }

    public Task Show(List<RewardContainer> rewards)
    {
        Shown.AddRange(rewards);
        return Task.CompletedTask;
    }

    public Task Show(List<RewardNode> nodes)
    {
        // Nodes are unwrapped to their rewards, so Shown holds the same kind of entry whichever
        // overload was called.
        Shown.AddRange(nodes.Select(n => n.Reward!));
        return Task.CompletedTask;
    }

    public Task Show(List<RewardNode> nodes, Zorodes.Engine.Rendering.Sprite? changeFirstSprite) => Show(nodes);

    public Task Show(RewardNode node) => Show([node]);

    public Task ShowResultView(List<RewardNode> nodes) => Task.CompletedTask;

    /// <summary>
    /// The returned task can be dropped, because Show has recorded the nodes before it returns.
    /// </summary>
    public void ShowFullCycle(List<RewardNode> nodes) => Show(nodes);
}
