/*
 * Checks the pure calculations behind the pass window and its tutorial by passing in numbers and
 * comparing the results, with no view or pass being created. ZorodePassProgressMath supplies the
 * level track and the progress bar, ZorodePassScreenController the last-day warning, and
 * ZorodePassTutorialView the four blocks around a highlighted target.
 */
using Zorodes.Engine;
using ZorodePass.Implementations;
using ZorodePass.Tutorial;
using ZorodePass.Views;

namespace Quendel.Tests.ZorodePass;

/// <summary>The figures the pass window draws: the level track, the progress bar, the last-day warning and the tutorial's dark blocks.</summary>
public sealed class ZorodePassPanelMathTests
{
    /// <summary>
    /// The value is (currentLevel - 1) / (levels + 1): level 20 of 20 gives 19 / 21, and level 0
    /// would give -1 / 21 but is held at 0. With no levels the answer is 0 whatever the current
    /// level.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0f)] // the formula goes negative and is clamped
    [InlineData(20, 1, 0f)]
    [InlineData(20, 20, 19f / 21f)] // never a full track
    [InlineData(0, 5, 0f)]
    public void The_level_track_divides_by_the_level_count_plus_one(int levels, int currentLevel, float expected) =>
        Assert.Equal(expected, ZorodePassProgressMath.LevelSliderValue(levels, currentLevel), 4);

    /// <summary>
    /// Between levels both figures are measured from the threshold already reached: at 180 with
    /// thresholds 100 and 250 that is 80 of 150. After the last level the bonus step takes over.
    /// With a step of 0 the text still says "50 / 0", but the bar gets a maximum of 1 and a value
    /// of 0.
    /// </summary>
    public static TheoryData<int[], int, int, int, int, string, float, float, int?, bool> ProgressCases => new()
    {
        // thresholds, progress, level, bonus progress, bonus step → text, bar maximum, bar value, next level, bonus icon
        { new[] { 100, 250 }, 180, 1, 0, 0, "80 / 150", 150f, 80f, 2, false },
        { new[] { 100, 250 }, 30, 0, 0, 0, "30 / 100", 100f, 30f, 1, false },
        { new[] { 100, 250 }, 400, 2, 100, 250, "100 / 250", 250f, 100f, null, true },
        { new[] { 100, 250 }, 300, 2, 0, 0, "50 / 0", 1f, 0f, 2, true },
        { new[] { 100, 250 }, 90, 1, 0, 0, "-10 / 150", 150f, 0f, 2, false }, // below the reached threshold: the bar stays empty
    };

    [Theory]
    [MemberData(nameof(ProgressCases))]
    public void The_progress_bar_shows_the_current_level_or_the_bonus_step(int[] thresholds, int progress, int level, int bonusProgress, int bonusStep,
        string text, float maximum, float value, int? nextLevel, bool bonusIcon)
    {
        var figures = ZorodePassProgressMath.Progress(thresholds, progress, level, bonusProgress, bonusStep)!.Value;
        Assert.Equal((text, maximum, value, nextLevel, bonusIcon), (figures.Text, figures.Maximum, figures.BarValue, figures.NextLevel, figures.InfiniteIconShown));
        // The next level number and the bonus icon exclude each other, even in the row where
        // NextLevel still holds 2.
        Assert.Equal(!bonusIcon, figures.NextLevelShown);
    }

    [Fact]
    public void A_pass_without_levels_changes_nothing() => Assert.Null(ZorodePassProgressMath.Progress([], 50, 0, 0, 0));

    /// <summary>
    /// The limit is exclusive, so exactly 24 hours gives no warning. Part of a day counts as one,
    /// and time that has run out counts as 0 rather than a negative number.
    /// </summary>
    [Theory]
    [InlineData(10.0, 1, true)]
    [InlineData(0.5, 1, true)]
    [InlineData(0.0, 0, true)]
    [InlineData(-3.0, 0, true)] // no season running
    [InlineData(30.0, 1, false)]
    [InlineData(24.0, 1, false)]
    public void The_last_day_warning_comes_under_a_day_left_and_counts_one_day_or_none(double hours, int days, bool warned)
    {
        var left = TimeSpan.FromHours(hours);
        Assert.Equal(warned, ZorodePassScreenController.LastDayWarningText(left) is not null);
        if (warned) Assert.Equal(days, ZorodePassScreenController.LastDayDays(left));
    }

    /// <summary>
    /// The target spans 0 to 100 by 0 to 50 and grows to -10 to 110 by -10 to 60, so the left block
    /// is 490 wide, from -500 to -10. An inset of 50 moves only the left and right edges, to 40 and
    /// 60, and leaves the heights unchanged.
    /// </summary>
    [Theory]
    // target (x, y, w, h), inset → left, right, up, down blocks as (x, y, w, h)
    [InlineData(0f, 0f, 100f, 50f, 0f, -500f, -1000f, 490f, 2000f, 110f, -1000f, 390f, 2000f, -10f, 60f, 120f, 940f, -10f, -1000f, 120f, 990f)]
    [InlineData(0f, 0f, 100f, 50f, 50f, -500f, -1000f, 540f, 2000f, 60f, -1000f, 440f, 2000f, 40f, 60f, 20f, 940f, 40f, -1000f, 20f, 990f)]
    public void The_dark_blocks_leave_the_target_grown_by_ten_and_narrowed_by_the_inset(float x, float y, float w, float h, float inset,
        float lx, float ly, float lw, float lh, float rx, float ry, float rw, float rh, float ux, float uy, float uw, float uh, float dx, float dy, float dw, float dh)
    {
        var canvas = new Rect(-500f, -1000f, 1000f, 2000f);
        var blocks = ZorodePassTutorialView.FocusBlocks(canvas, new Rect(x, y, w, h), inset);
        Assert.Equal(new Rect(lx, ly, lw, lh), blocks[0]);
        Assert.Equal(new Rect(rx, ry, rw, rh), blocks[1]);
        Assert.Equal(new Rect(ux, uy, uw, uh), blocks[2]);
        Assert.Equal(new Rect(dx, dy, dw, dh), blocks[3]);
    }

    [Fact]
    public void A_hole_past_the_canvas_edge_gives_empty_blocks_rather_than_negative_ones()
    {
        // The grown hole runs from -60 to 260 on a canvas of 0 to 100, so the left block would be
        // -60 wide without the clamp to 0.
        var blocks = ZorodePassTutorialView.FocusBlocks(new Rect(0f, 0f, 100f, 100f), new Rect(-50f, -50f, 300f, 300f), 0f);
        Assert.All(blocks, b => Assert.True(b.width >= 0f && b.height >= 0f));
        Assert.Equal(0f, blocks[0].width);
    }
}
