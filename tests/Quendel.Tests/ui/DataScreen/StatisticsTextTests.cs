/*
 * Checks the statistics text and the screen that shows it. StatisticsTextTests feeds dice events
 * to DistrictStatistics, where Enter chooses the district that receives them, and reads the lines
 * that Build makes for one district or for the sum of them. DataScreenTests then flips a real
 * screen between the two modes. Enter must come before the throws, otherwise they do not count for
 * the intended district.
 */
using DataScreen.Implementations;
using DataScreen.Views;
using Quendel.Tests.Districts;
using Quendel.Tests.Economy;
using Quendel.Tests.Screens;

namespace Quendel.Tests.DataScreen;

public sealed class StatisticsTextTests : EconomyTestBase
{
    private readonly DistrictStatistics _s;
    private readonly StatisticsText _text;

    // Built after the base has reset the statics.
    public StatisticsTextTests()
    {
        _s = new DistrictStatistics();
        _text = new StatisticsText(_s.Economy, _s.Battles, _s.Tiles, _s.Stats, _s.Goods);
    }

    /// <summary>
    /// Single throws when no line or more than one starts with the given text, so a missing or
    /// doubled line fails the test too.
    /// </summary>
    private static string Line(string text, string start) => text.Split('\n').Single(l => l.StartsWith(start, StringComparison.Ordinal));

    private void Roll(params (int A, int B)[] throws)
    {
        // The throws travel as events, the way the statistics receive them, rather than being
        // written into the counters.
        foreach (var (a, b) in throws) MEvent.Trigger(new PlayEvent_RollDice { dieA = a, dieB = b });
    }

    [Fact]
    public void Rolls_count_all_throws_doubles_and_double_sixes_of_the_district()
    {
        _s.Enter(0);
        Roll((6, 6), (6, 2), (3, 3), (1, 2));

        // The doubles are (6, 6) and (3, 3); the double six counts in both figures.
        Assert.Equal("Rolls: 4 (Double: 2, 6-6: 1)", Line(_text.Build(false, 0), "Rolls: "));
        Assert.Equal("Rolls: 0 (Double: 0, 6-6: 0)", Line(_text.Build(false, 1), "Rolls: "));
    }

    [Fact]
    public void Global_mode_sums_the_districts_with_data_and_skips_the_others()
    {
        _s.Enter(0);
        Roll((6, 6), (1, 2));
        _s.Enter(2);
        Roll((4, 4));

        // District 0 adds two throws and district 2 one, giving 3, with the doubles (6, 6) and (4,
        // 4). District 1 was never entered and must neither fail nor add anything.
        Assert.Equal("Rolls: 3 (Double: 2, 6-6: 1)", Line(_text.Build(true, 2), "Rolls: "));
        Assert.Equal("Rolls: 1 (Double: 1, 6-6: 0)", Line(_text.Build(false, 2), "Rolls: "));
    }

    [Fact]
    public void Every_line_is_written_in_order_with_zero_where_nothing_is_recorded()
    {
        // District 4 has no record, so the layout is seen with zeros; index 15 is the last of the
        // 16 lines.
        var lines = _text.Build(false, 4).Split('\n');

        Assert.Equal(16, lines.Length);
        Assert.StartsWith("Earned: ", lines[0], StringComparison.Ordinal);
        Assert.Equal("Fights: 0 (Won: 0, Lost: 0)", lines[2]);
        Assert.Equal("Jail escaped: 0 (1 att: 0, 2 atts: 0, 3 atts: 0)", lines[13]);
        Assert.Equal("Goods sold: 0", lines[15]);
    }
}

/// <summary>
/// Works with empty statistics and a fixed current district 0, since just the mode, the button
/// label and the start of the text matter here.
/// </summary>
public sealed class DataScreenTests : ScreenFixture
{
    [Fact]
    public void Switching_twice_returns_to_the_current_district_and_the_map_label()
    {
        var s = new DistrictStatistics();
        var screen = DataScreenBuilder.Create();
        screen.Setup(new StatisticsText(s.Economy, s.Battles, s.Tiles, s.Stats, s.Goods), () => 0);
        screen.Show(true);

        screen.Switch();
        Assert.True(screen.global);
        Assert.Equal(global::DataScreen.Views.DataScreen.GlobalLabel, screen.switchButton!.buttonText!.text);

        // The label names the mode's own text constant, so the second switch must restore both the
        // flag and MapLabel.
        screen.Switch();
        Assert.False(screen.global);
        Assert.Equal(global::DataScreen.Views.DataScreen.MapLabel, screen.switchButton.buttonText.text);
        Assert.StartsWith("Earned: ", screen.dataText!.text, StringComparison.Ordinal);
    }
}
