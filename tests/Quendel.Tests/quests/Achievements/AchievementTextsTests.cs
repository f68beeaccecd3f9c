/*
 * Checks how AchievementsLocalizationProvider builds an achievement's texts on top of a
 * LocalizationProvider fed from an in-memory table, with the tracker's value as the number to
 * insert.
 */
using Achievements.Data;
using Achievements.Implementations;
using Localization.Implementations;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.Achievements;

/// <summary>An achievement's title and description, with the goal value in place of every "{GV}".</summary>
public sealed class AchievementTextsTests : StaticsTestBase
{
    [Theory]
    [InlineData("Win {GV} fights.", "Win 25 fights.")]
    [InlineData("{GV} of {GV}", "25 of 25")]
    [InlineData("No value here.", "No value here.")]
    [InlineData(null, "#AchievementsDesc/A#")]
    public void The_description_has_the_goal_value_in_place_of_every_placeholder(string? text, string expected)
    {
        var table = new Dictionary<string, string> { ["AchievementsName/A"] = "Title" };
        // A null text leaves the key out of the table, so the description falls back to the key
        // itself between # signs.
        if (text is not null) table["AchievementsDesc/A"] = text;
        var texts = TestServices.Bind(new AchievementsLocalizationProvider(TestServices.Bind(new LocalizationProvider(table))));
        var info = new AchievementInfoData("A", new EventTrackerInfo { type = EEventTrackerType.Win, value = 25 }, "", "", null, 0);

        Assert.Equal(expected, texts.GetAchievementDescr(info));
        Assert.Equal("Title", texts.GetAchievementTitle("A"));
    }

    [Fact]
    public void A_missing_description_key_still_gets_its_placeholder_replaced()
    {
        var texts = TestServices.Bind(new AchievementsLocalizationProvider(TestServices.Bind(new LocalizationProvider(new Dictionary<string, string>()))));
        // The placeholder sits in the ID, so it reaches the output only through the fallback text
        // "#AchievementsDesc/{GV}#"; finding 7 there shows that the replacement runs after the
        // lookup.
        var info = new AchievementInfoData("{GV}", new EventTrackerInfo { value = 7 }, "", "", null, 0);

        Assert.Equal("#AchievementsDesc/7#", texts.GetAchievementDescr(info));
    }
}
