/*
 * Pins the arithmetic of stake, win and result, including its cut to whole numbers and the limits
 * of single precision.
 */
using Thimbles_MiniGame.Implementations;

namespace Quendel.Tests.Thimbles;

public sealed class ThimblesBidMathTests
{
    /// <summary>
    /// The win is the stake times (multiplier - 1): 60 at 0.05 stakes 3, and 3 * 0.5 = 1.5 is cut
    /// to 1. A float cannot hold 16777217, so that balance stakes 16777216.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.1f, 2f, 100, 100)]
    [InlineData(1000, 0.1f, 3f, 100, 200)]
    [InlineData(60, 0.05f, 1.5f, 3, 1)]
    [InlineData(19, 0.05f, 2f, 0, 0)]
    [InlineData(1000, 0.1f, 1f, 100, 0)]
    [InlineData(16777217, 1f, 1f, 16777216, 0)]
    public void The_stake_and_the_win_are_single_precision_and_truncated(int balance, float percentage, float multiplier, int stake, int win)
    {
        var bid = ThimblesBidMath.Stake(percentage, balance);

        Assert.Equal(stake, bid);
        Assert.Equal(win, ThimblesBidMath.Win(multiplier, bid));
    }

    /// <summary>
    /// With multiplier 3 a stake of 100 loses 200, the mirror of the win; stake and loss are equal
    /// at multiplier 2.
    /// </summary>
    [Theory]
    [InlineData(2f, true, 100)]
    [InlineData(2f, false, -100)]
    [InlineData(3f, true, 200)]
    [InlineData(3f, false, -200)]
    public void A_wrong_tap_loses_the_win_not_the_stake(float multiplier, bool won, int result) =>
        Assert.Equal(result, ThimblesBidMath.Result(multiplier, 100, won));
}
