/*
 * Supplies a bid table, a free table and dialogues that let controller tests run without
 * animation. Each records what it was told, and most of its tasks are already completed on return.
 * A tap is pending until the test completes it, and a shuffle can be held back with a gate, which
 * is how a test stops a round at a chosen point.
 */
using Rewards.Data;
using Thimbles_MiniGame.Data;
using Thimbles_MiniGame.Implementations;
using Thimbles_MiniGame.Interfaces;

namespace Quendel.Tests.Thimbles;

/// <summary>A bid table that finishes each animation at once and waits for the test to tap; it keeps what it was told.</summary>
internal sealed class FakeBidTable : IThimblesGameView
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// Completes once; a test that plays a second round has to assign a new one before the
    /// controller waits again.
    /// </summary>
    public TaskCompletionSource<int> Tap = new();
    /// <summary>
    /// Null lets the shuffle finish at once. It is read when the spin starts, so setting it later
    /// does not hold a spin already under way.
    /// </summary>
    public TaskCompletionSource? SpinGate;
    /// <summary>
    /// -1 is no thimble number, so it shows that no winner has been set up yet.
    /// </summary>
    public int Winning = -1;
    public int Spins = -1;

    public Task ShowIntro() { Calls.Add("ShowIntro"); return Task.CompletedTask; }
    public void InitThimbles() => Calls.Add("InitThimbles");
    public Task PlaceBet() { Calls.Add("PlaceBet"); return Task.CompletedTask; }
    /// <summary>
    /// Kept in its field and not in the call list, unlike most of the other calls.
    /// </summary>
    public void SetupWinningThimble(int number) => Winning = number;

    public Task SpinThimbles(int spins)
    {
        Spins = spins;
        Calls.Add("SpinThimbles");
        return SpinGate?.Task ?? Task.CompletedTask;
    }

    public Task OpenThimble(int number, EBidType bidType) { Calls.Add($"OpenThimble {number} {bidType}"); return Task.CompletedTask; }
    public Task<int> WaitForChoiceThimblesAsync() { Calls.Add("WaitForChoice"); return Tap.Task; }
    public void SetReward(EBidType type) => Calls.Add("SetReward " + type);
    public void Show() => Calls.Add("Show");
    public Task Hide() { Calls.Add("Hide"); return Task.CompletedTask; }
}

/// <summary>A free table that keeps the arrangement it was handed and waits for the test to tap.</summary>
internal sealed class FakeFreeTable : INoBidGameView
{
    public readonly List<string> Calls = new();
    public TaskCompletionSource<int> Tap = new();
    public TaskCompletionSource? SpinGate;
    /// <summary>
    /// Holds the very list the controller passed, not a copy, so later changes to that list show up
    /// here. Null means that no spin was asked for.
    /// </summary>
    public List<int>? Positions;
    public int Spins = -1;
    public List<RewardContainer?> Rewards = new();

    public void InitRewards(List<RewardContainer?> items) => Rewards = items;
    public Task ShowNoBidIntro() { Calls.Add("Intro"); return Task.CompletedTask; }
    public void InitThimbles() => Calls.Add("InitThimbles");

    public Task SpinThimblesWithNoReward(int spins, List<int> positions)
    {
        Spins = spins;
        Positions = positions;
        Calls.Add("Spin");
        return SpinGate?.Task ?? Task.CompletedTask;
    }

    public Task OpenThimbleNoReward(int number) { Calls.Add("Open " + number); return Task.CompletedTask; }
    /// <summary>
    /// The wait leaves no entry in the call list, which differs from the bid table.
    /// </summary>
    public Task<int> WaitForChoiceThimblesAsync() => Tap.Task;
    public Task Show() { Calls.Add("Show"); return Task.CompletedTask; }
    public Task Hide() { Calls.Add("Hide"); return Task.CompletedTask; }
}

/// <summary>Dialogues that finish at once, from a given set of ids.</summary>
internal sealed class FakeDialogues(params string[] known) : ThimblesDialogueOpener
{
    public readonly List<string> Shown = new();

    public override bool Has(string dialogueId) => known.Contains(dialogueId);

    public override Task Open(string dialogueId, Action onFinished)
    {
        Shown.Add(dialogueId);
        // The callback runs before Open returns, so the caller has to be ready for it when it
        // makes the call.
        onFinished();
        return Task.CompletedTask;
    }
}
