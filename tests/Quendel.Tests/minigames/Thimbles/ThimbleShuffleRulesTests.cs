/*
 * Pins the rules behind the thimble shuffles that can be checked without running a scene. Swap
 * durations and ball tracking belong to the bid table, correction swaps to the free table, and
 * both the slot order and the prize to the free controller. The bent path of a swap is checked as
 * plain geometry. The tests pass values straight in and compare what comes back, so no frames run
 * here.
 */
using System.Numerics;
using Rewards.Data;
using Rewards.Implementations;
using Thimbles_MiniGame.Implementations;
using Thimbles_MiniGame.Views;
using Zorodes.Engine;

namespace Quendel.Tests.Thimbles;

public sealed class ThimbleShuffleRulesTests
{
    [Fact]
    public void A_flat_curve_gives_every_random_swap_the_full_time()
    {
        // Five spins give four durations, because the random swaps number one less than the spins.
        // A curve value of 0 takes nothing off the full 0.5.
        var durations = ThimbleGameView3D.SwapDurations(AnimationCurve.Constant(0f, 1f, 0f), 0.5f, 5);

        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f], durations);
    }

    [Fact]
    public void A_rising_curve_speeds_the_swaps_up_down_to_the_floor_and_is_read_before_its_end()
    {
        // Reads 0, 0.25, 0.5 and 0.9 at 0, 1/4, 2/4 and 3/4, and 1 at the end, which no swap may use.
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 0.5f), new Keyframe(0.75f, 0.9f), new Keyframe(1f, 1f));
        // A duration is (1 - curve) * 0.5 with a floor of 0.1. At 0.75 the curve reads 0.9, which
        // would give 0.05, so the floor applies.
        var expected = new[] { 0f, 0.25f, 0.5f, 0.75f }.Select(t => MathF.Max((1f - curve.Evaluate(t)) * 0.5f, 0.1f)).ToList();

        var durations = ThimbleGameView3D.SwapDurations(curve, 0.5f, 5);

        Assert.Equal(expected, durations);
        Assert.Equal(0.1f, durations[^1]);
        Assert.True(durations[0] > durations[1] && durations[1] > durations[2]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void One_spin_or_none_makes_no_random_swap(int spins) =>
        Assert.Empty(ThimbleGameView3D.SwapDurations(AnimationCurve.Constant(0f, 1f, 0f), 0.5f, spins));

    /// <summary>
    /// The ball index changes only if it is one of the two swapped: ball 1 in a swap of 0 and 1
    /// goes to 0, while ball 2 stays at 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0)]
    [InlineData(0, 0, 1, 1)]
    [InlineData(2, 0, 1, 2)]
    public void The_tracked_ball_follows_a_swap_of_its_thimble(int ball, int first, int second, int after) =>
        Assert.Equal(after, ThimbleGameView3D.NextBallThimble(ball, first, second));

    [Fact]
    public void The_free_arrangement_one_two_zero_is_put_right_in_two_swaps()
    {
        var arrangement = new[] { 1, 2, 0 };

        // The pairs name thimbles, not places. Place 0 holds 1 but needs 0, so 1 and 0 change
        // places and leave 0, 2, 1; place 1 then holds 2 but needs 1, which gives the second pair.
        var swaps = ThimbleNoBidView3D.CorrectionSwaps(arrangement, [0, 1, 2]);

        Assert.Equal([(1, 0), (2, 1)], swaps);
        // The array passed in is reordered in place, so a second call finds nothing left to
        // correct.
        Assert.Equal([0, 1, 2], arrangement);
        Assert.Empty(ThimbleNoBidView3D.CorrectionSwaps(arrangement, [0, 1, 2]));
    }

    [Fact]
    public void A_target_naming_no_thimble_on_the_table_stops_instead_of_looping()
    {
        var arrangement = new[] { 0, 1, 2 };

        Assert.Empty(ThimbleNoBidView3D.CorrectionSwaps(arrangement, [3, 1, 2]));
    }

    [Fact]
    public void The_two_thimbles_of_a_swap_pass_on_opposite_sides_and_meet_at_the_midpoint_when_they_stand_together()
    {
        var (a, b) = ThimbleSwapPath.SidePoints(new Vector3(-2f, 0f, 0f), new Vector3(2f, 0f, 0f));
        Assert.Equal(new Vector3(0f, 0f, 0.5f), a);
        Assert.Equal(new Vector3(0f, 0f, -0.5f), b);

        // Two equal positions have no direction to bend away from, so both side points must fall
        // back to the shared position instead of an undefined one.
        var same = ThimbleSwapPath.SidePoints(Vector3.One, Vector3.One);
        Assert.Equal((Vector3.One, Vector3.One), same);

        var path = new ThimbleSwapPath(new Vector3(-2f, 0f, 0f), a, new Vector3(2f, 0f, 0f));
        Assert.Equal(new Vector3(-2f, 0f, 0f), path.Evaluate(0f));
        Assert.Equal(new Vector3(2f, 0f, 0f), path.Evaluate(1f));
        // The two segments share the side point, so it is counted once: twice the samples per
        // segment, plus one.
        Assert.Equal(2 * ThimbleSwapPath.SamplesPerSegment + 1, path.Points.Count);
        Assert.True(path.Points.All(static p => p.Z >= -0.0001f), "the bend stays on its own side");
    }

    [Fact]
    public void The_free_prize_is_the_reward_of_the_tapped_thimbles_slot()
    {
        var presets = new List<RewardContainer?> { ItemRewardFactory.CreateCurrency(EItemType.RUB, 500), ItemRewardFactory.CreateCurrency(EItemType.Seeds, 100),
            ItemRewardFactory.CreateCurrency(EItemType.USD, 5) };

        // The prize is presets[order[tapped]]: thimble 0 has slot 2 and so the USD reward. A slot
        // beyond the end of the presets gives null instead of throwing.
        Assert.Same(presets[2], ThimblesNoBidController.Prize(presets, [2, 0, 1], 0));
        Assert.Same(presets[0], ThimblesNoBidController.Prize(presets, [2, 0, 1], 1));
        Assert.Null(ThimblesNoBidController.Prize(presets.Take(2).ToList(), [2, 0, 1], 0));
    }

    [Theory]
    [InlineData(new[] { 5, 1, 3 }, new[] { 1, 2, 0 })]
    [InlineData(new[] { 4, 4, 4 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 2, 9, 2 }, new[] { 0, 2, 1 })]
    public void The_free_order_sorts_the_slots_by_their_keys_and_keeps_ties_in_slot_order(int[] keys, int[] order)
    {
        var k = 0;

        // Each call hands out the next key, so slot i gets keys[i]; a fourth call would run off
        // the array. Keys 5, 1, 3 put slot 1 first, then 2, then 0.
        Assert.Equal(order, ThimblesNoBidController.Shuffle([0, 1, 2], () => keys[k++]));
    }
}
