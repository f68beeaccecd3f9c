/*
 * Follows issued rewards from the server's entries to the claim. SetIssuedRewards splits each
 * entry at commas, trims the ids and keeps those the reward controller knows, while the original
 * entries are held for ClaimRewards to send back. If no known id is left, the claim goes out at
 * once. The two nested fakes record the claims and decide which ids are known.
 */
using Backend.Data;
using Backend.Interfaces;
using RemoteRewards.Implementations;
using Rewards.Data;
using Rewards.Interfaces;

namespace Quendel.Tests.RemoteRewards;

/// <summary>Issued entries become reward ids; the server gets back the entries exactly as it issued them.</summary>
public sealed class RemoteRewardsControllerTests
{
    private sealed class Backend(bool ok) : IBackendController
    {
        public readonly List<List<string>?> Claims = new();
        public Task<CheckResult> CheckAsync() => Task.FromResult(new CheckResult());
        public Task<SaveUpdatedResult> SaveUpdatedAsync() => Task.FromResult(new SaveUpdatedResult());
        public Task<ClaimResult> ClaimAsync(List<string>? rewardIds)
        {
            // The list is copied so that a later change by the caller can't alter what was
            // recorded, and null stays null.
            Claims.Add(rewardIds is null ? null : new List<string>(rewardIds));
            // A successful answer counts the ids, so a null list is allowed only when ok is false.
            return Task.FromResult(new ClaimResult { Ok = ok, ClaimedCount = ok ? rewardIds!.Count : 0, Error = ok ? null : "DOWN" });
        }
        public Task<SyncResult> SyncAsync() => Task.FromResult(new SyncResult());
    }

    private sealed class Rewards(params string[] known) : IRewardController
    {
        public event Action<RewardContainer>? RewardReceived { add { } remove { } }
        public bool IsContainsReward(string id) => known.Contains(id);
        /// <summary>
        /// Granting a reward is not expected here; the Claim overloads throw so that such a call
        /// would show up.
        /// </summary>
        public RewardNode Claim(RewardContainer rewardData, CurrencyOpArgs currencyOpArgs, List<CurrencyOpArgs>? multipleArgs = null, bool silent = false) => throw new NotSupportedException();
        public List<RewardNode> Claim(List<RewardContainer> rewardData, List<CurrencyOpArgs> currencyOpArgs, bool silent = false) => throw new NotSupportedException();
        public List<RewardNode> Claim(List<string> rewardData, List<CurrencyOpArgs> currencyOpArgs, bool silent = false) => throw new NotSupportedException();
        public RewardNode? Claim(string rewardId, CurrencyOpArgs currencyOpArgs, bool silent = false) => throw new NotSupportedException();
    }

    [Theory]
    [InlineData("a,b,c", "a,b,c", 0)]
    [InlineData("a,c", "a,c", 0)]
    [InlineData("", "", 1)]
    public void Entries_are_split_and_unknown_ids_dropped_and_nothing_usable_is_claimed_at_once(string known, string usable, int claimsAtOnce)
    {
        var backend = new Backend(ok: true);
        // Removing empty entries turns "" into no known ids at all, not into one empty id.
        var gifts = new RemoteRewardsController(new(() => backend), new(() => new Rewards(known.Split(',', StringSplitOptions.RemoveEmptyEntries))));

        gifts.SetIssuedRewards([" a, b ", "c"]);

        Assert.Equal(claimsAtOnce, backend.Claims.Count);
        // With only a and c known, b is dropped from the usable ids. With none known, the entries
        // go back untouched, including the spaces in " a, b ".
        if (claimsAtOnce == 0) Assert.Equal(usable.Split(','), gifts.IssuedRewards!);
        else Assert.Equal([" a, b ", "c"], backend.Claims[0]!);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_claim_sends_the_entries_as_issued_and_clears_the_list_whatever_the_answer(bool ok)
    {
        var backend = new Backend(ok);
        var gifts = new RemoteRewardsController(new(() => backend), new(() => new Rewards("a", "b", "c")));
        gifts.SetIssuedRewards(["a, b", "c"]);

        Assert.Equal(ok, await gifts.ClaimRewards());

        // Two entries are sent, not three split ids. Single also proves that setting the rewards
        // claimed nothing by itself.
        Assert.Equal(["a, b", "c"], backend.Claims.Single()!);
        // The list is cleared even when the backend refuses, so a failed claim can't be repeated
        // from it.
        Assert.Null(gifts.IssuedRewards);
    }
}
