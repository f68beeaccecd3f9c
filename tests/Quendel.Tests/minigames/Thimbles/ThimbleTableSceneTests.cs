/*
 * Plays the built 3D tables frame by frame, with their real animator and shuffles, to check where
 * thimbles and rewards end up. Each test builds a table, shows it, sets up the thimbles and then
 * runs the tasks of the view through RunUntil, which steps frames while a task is pending. The bid
 * table is followed from stake to reveal, the free one through its intro, shuffle and reveal.
 * Calls follow the order of a game, since each stage starts from the positions the last one left.
 */
using System.Numerics;
using Thimbles_MiniGame.Data;
using Thimbles_MiniGame.Views;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;
using Quendel.Tests.Minigames;

namespace Quendel.Tests.Thimbles;

public sealed class ThimbleTableSceneTests : MinigameFrameFixture
{
    public ThimbleTableSceneTests() : base(1.0 / 60.0)
    {
        // The table's waits resume frame by frame on the main thread.
        MainThread.Install();
    }

    /// <summary>
    /// Steps frames until the task ends or the limit is reached; 900 frames are 15 seconds at 60 a
    /// second. A timeout returns false, so callers must assert the result or check the task
    /// themselves.
    /// </summary>
    private bool RunUntil(Task task, int maxFrames = 900)
    {
        for (var i = 0; i < maxFrames && !task.IsCompleted; i++) Step();
        // A failed or cancelled task also counts as completed, so both cases throw before the
        // return. The inner exception is thrown to show the real cause in the test output.
        if (task.IsFaulted) throw task.Exception!.InnerException!;
        if (task.IsCanceled) throw new TaskCanceledException(task);
        return task.IsCompleted;
    }

    /// <summary>
    /// The side-falling setting is given for RUB alone, so a reveal on this table has to use that
    /// currency.
    /// </summary>
    private static GameObject Table(bool sideFalling = false) => ThimbleTableBuilder.Create(new GameObject("Parent").transform, new ThimbleGameSO(),
        new ThimbleTableSettings { _rewardSideFallingInfos = [new RewardSideFallingInfo { BidType = EBidType.RUB, IsSideFalling = sideFalling }] });

    /// <summary>
    /// The cases cover a hit and a miss, each with side falling off and on.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(1, 1, false)]
    [InlineData(2, 2, true)]
    [InlineData(2, 0, true)]
    public void A_whole_bid_game_on_the_table_reaches_its_reveal_and_leaves_the_thimbles_on_their_three_spots(int tapped, int winner, bool side)
    {
        var view = Table(side).GetComponent<ThimbleGameView3D>()!;
        var spots = view._thimbleViews.Select(static t => t.transform.localPosition).ToList();
        view.Show();
        view.ShowIntro();
        view.InitThimbles();
        Assert.True(RunUntil(view.PlaceBet()), "the stake animation never ended");
        view.SetupWinningThimble(winner);
        Assert.True(RunUntil(view.SpinThimbles(5)), "the shuffle never ended");
        // The ball index was moved along with every swap, and has to come back to the thimble
        // named as winner before the shuffle.
        Assert.Equal(winner, view._ballUnderThimble);
        var picked = -1;
        async Task Pick() => picked = await view.WaitForChoiceThimblesAsync();
        // The wait has to be running before the tap, so the task is started here and awaited
        // through frames afterwards.
        var choice = Pick();
        view._thimbleViews[tapped].TesterTap();
        Assert.True(RunUntil(choice));
        Assert.Equal(tapped, picked);
        var reveal = view.OpenThimble(tapped, EBidType.RUB);
        // The result is left unchecked so that the assertion below can report the animator state
        // and thimble positions if the reveal hangs.
        RunUntil(reveal);
        var info = view._animator!.GetCurrentAnimatorStateInfo(0);
        var names = new[] { "Idle", "Ready", "select_1_win", "select_2_win", "select_3_win", "select_1_win_side", "select_2_win_side", "select_3_win_side", "show_1_lose", "show_2_lose", "show_3_lose", "play_intro", "Start First Game" };
        Assert.True(reveal.IsCompleted, "the reveal never ended: " + string.Join(",", names.Where(n => info.IsName(n))) + " t=" + info.normalizedTime + " ball=" + view._animator.GetInteger("ball_in_cap")
            + " pos=" + string.Join(";", view._thimbleViews.Select(t => t.transform.localPosition)));

        var ends = view._thimbleViews.Select(static t => t.transform.localPosition).ToList();
        foreach (var end in ends) Assert.Contains(spots, s => Vector3.Distance(s, end) < 0.001f);
        // Being near some spot is not enough, as two thimbles could share one; three distinct X
        // values show that each has its own.
        Assert.Equal(3, ends.Select(static e => MathF.Round(e.X, 2)).Distinct().Count());
    }

    [Fact]
    public void The_free_intro_shows_the_rewards_under_raised_thimbles_then_covers_them()
    {
        var view = Table().GetComponent<ThimbleNoBidView3D>()!;
        view.Show();
        view.InitThimbles();
        var intro = view.ShowNoBidIntro();
        // Forty frames, about two thirds of a second, land in the part of the intro where the
        // thimbles are up and the rewards visible.
        Frames(40);
        Assert.All(view._rewards, static r => Assert.Equal(1f, r.color.a));
        Assert.All(view._thimbleViews, static t => Assert.True(t._shape!.localPosition.Y > 2f));

        Assert.True(RunUntil(intro), "the intro never ended");
        Frames(1);
        Assert.All(view._rewards, static r => Assert.Equal(0f, r.color.a));
        Assert.All(view._thimbleViews, static t => Assert.Equal(0f, t._shape!.localPosition.Y));
    }

    /// <summary>
    /// The slot is arrangement[tapped], so with 2, 0, 1 thimble 0 reveals slot 2. The result must
    /// not depend on the number of spins, and 0 spins still have to end in the arrangement.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(3, 1, 0)]
    [InlineData(6, 2, 1)]
    public void The_free_reveal_under_a_thimble_is_the_reward_slot_the_arrangement_gives_it(int spins, int tapped, int slot)
    {
        var view = Table().GetComponent<ThimbleNoBidView3D>()!;
        view.Show();
        view.InitThimbles();
        Assert.True(RunUntil(view.ShowNoBidIntro()));
        Assert.True(RunUntil(view.SpinThimblesWithNoReward(spins, [2, 0, 1])), "the shuffle never ended");

        // Places lie one spacing apart around X = 0, so dividing by the spacing and adding 1 turns
        // them into 0, 1 and 2.
        var slots = view._thimbleViews.Select(static t => MathF.Round(t.transform.localPosition.X / ThimbleTableBuilder.Spacing) + 1).ToList();
        // The arrangement lists the thimble at each place: 2, 0, 1 puts thimble 0 at place 1,
        // thimble 1 at place 2 and thimble 2 at place 0.
        Assert.Equal(new float[] { 1, 2, 0 }, slots);
        Assert.True(RunUntil(view.OpenThimbleNoReward(tapped)), "the reveal never ended");
        // State names count thimbles from 1 but slots from 0: thimble 0 with slot 2 plays win_1_2.
        Assert.True(view._animator!.GetCurrentAnimatorStateInfo(0).IsName($"win_{tapped + 1}_{slot}"));
        Frames(1);
        Assert.Equal(1f, view._rewards[slot].color.a);
        // The reward slot differs from the place where the thimble stands, so the reward has to be
        // moved under the tapped thimble.
        Assert.Equal(view._thimbleViews[tapped].transform.localPosition.X, view._rewards[slot].transform.localPosition.X);
    }
}
