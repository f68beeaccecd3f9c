/*
 * Checks that localized quest texts carry the district name found under the map's own key.
 * NamingTexts lists language, text key and expected district; the theory loads that language's
 * tables and compares two lookups through the same adapter. The fact uses a small in-memory table
 * to show how keys quoted in braces are resolved or left standing.
 */
using Localization.Data;
using Localization.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.Quests;

/// <summary>A district is called by one name: the quests, granny's lines and the map all take it from the map's name key.</summary>
public sealed class QuestDistrictNamesTests : IDisposable
{
    private readonly LogCapture _logs = Log.Capture();

    public void Dispose() => _logs.Dispose();

    private static LocalizationPackageAdapter Texts(string language) =>
        new(LocalizationTablesLoader.LoadFromContent(language), static () => [SystemLanguage.English, SystemLanguage.Russian]);

    /// <summary>
    /// Each language gives 13 rows, three for each of districts 0 to 2 and two for each of 0 and 1,
    /// so 26 in all.
    /// </summary>
    public static TheoryData<string, string, int> NamingTexts()
    {
        var rows = new TheoryData<string, string, int>();
        foreach (var language in new[] { "English", "Russian" })
        {
            for (var d = 0; d <= 2; d++)
            {
                rows.Add(language, $"QuestDescFull/Q_{d}_01", d);
                rows.Add(language, $"QuestDescFull/Q_{d}_07", d);
                rows.Add(language, $"QuestDialogue/QD_{d}_01_start.1", d);
            }
            // The quest that moves on names the district it leads to.
            for (var d = 0; d <= 1; d++)
            {
                rows.Add(language, $"QuestDescShort/Q_{d}_08", d + 1);
                rows.Add(language, $"QuestDescFull/Q_{d}_08", d + 1);
            }
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(NamingTexts))]
    public void A_quest_text_names_its_district_as_the_map_does(string language, string key, int district)
    {
        var texts = Texts(language);

        var text = texts.Get(key);

        Assert.Contains(texts.Get("Maps_name/area.name." + district), text);
        // An unresolved quote keeps its braces, so a brace left over points to a missing text.
        Assert.DoesNotContain("{", text);
    }

    [Fact]
    public void A_quoted_key_without_a_text_stays_in_sight_and_is_logged()
    {
        var texts = new LocalizationPackageAdapter(new Dictionary<string, string> { ["Main/a"] = "To {Maps_name/area.name.9} and {Main/b}", ["Main/b"] = "back" });

        Assert.Equal("To {Maps_name/area.name.9} and back", texts.Get("Main/a"));
        Assert.Contains("[LocalizationPackageAdapter] A text quotes Maps_name/area.name.9, which has no text", _logs.Warnings);
    }
}
