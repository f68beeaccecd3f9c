using Dailies.Enums;
using Dailies.Views;

namespace Quendel.Tests.Dailies;

public sealed class DailyLineRulesTests
{
    [Theory]
    [InlineData(0.5f, 5, "2/5")] // 2.5 rounds to the even 2
    [InlineData(0.5f, 3, "2/3")] // 1.5 rounds to the even 2
    [InlineData(0.7f, 5, "4/5")] // 3.5 rounds to the even 4
    [InlineData(2.0f, 3, "3/3")] // a tracker past its goal never shows more than the goal
    [InlineData(-1f, 3, "0/3")]
    [InlineData(0f, 0, "0/0")]
    public void Progress_text_rounds_halves_to_even_and_stays_within_the_goal(float progress, int goal, string expected) =>
        Assert.Equal(expected, DailyLineRules.ProgressText(progress, goal));

    [Theory]
    // state, progress -> progress text, slider, claim button, completed group, reward panel
    [InlineData(EDailyState.Claimed, 1f, false, false, false, true, false)]
    [InlineData(EDailyState.Completed, 1f, true, false, true, false, true)]
    [InlineData(EDailyState.Active, 1f, true, false, true, false, true)] // reached but not yet checked: the button shows
    [InlineData(EDailyState.Active, 0.4f, true, true, false, false, true)]
    public void A_line_shows_its_parts_by_state_and_progress(EDailyState state, float progress, bool text, bool slider, bool claim, bool done, bool rewards) =>
        Assert.Equal(new DailyLineRules.Visibility(text, slider, claim, done, rewards), DailyLineRules.VisibilityOf(state, progress));
}
