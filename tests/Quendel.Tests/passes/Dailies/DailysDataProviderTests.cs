/*
 * Checks how quest table rows become DailyInfoData entries and how the provider's queries filter
 * them. Row builds a raw row that is valid by default, so a test spells out only the fields it is
 * about. Load takes the rows in order, and the tests then read the entries through All and the
 * lookups, and the reported problems through the captured log.
 */
using Dailies.Enums;
using Dailies.Implementations;
using Zorodes.Engine;
using ZorodePass.Data;

namespace Quendel.Tests.Dailies;

public sealed class DailysDataProviderTests : IDisposable
{
    private readonly LogCapture _logs = Log.Capture();

    public void Dispose() => _logs.Dispose();

    private static ZorodePassQuestDataRaw Row(string? id, string? type = "Daily", string? goal = "Win", string? item = null, string eventId = "1") =>
        new() { EventID = eventId, Id = id, Type = type, Goal = goal, GoalItem = item, GoalValue = 3, Rewards = "" };

    [Fact]
    public void Rows_parse_by_name_in_any_case_or_by_number_and_bad_rows_are_skipped_with_their_message()
    {
        var provider = TestServices.Bind(new DailysDataProvider(null, null));
        // Row a mixes letter case and puts spaces in its item list, which is stored as "1,2". Row
        // b uses numbers: type 1 is Weekly and goal 24 is Win. Rows c and d each hold one unknown
        // name and are dropped, so three of five remain.
        provider.Load([
            Row("a", "daily", "PASSTILE", " 1, 2 "), Row("b", "1", "24"), Row("c", "Monthly"), Row("d", "Weekly", "Flying"), Row("e", "Weekly", "Win", eventId: "2"),
        ]);

        Assert.Equal(["a", "b", "e"], provider.All.Select(i => i.DailyID));
        var a = provider.GetDailyInfo("a")!;
        Assert.Equal((EQuestType.Daily, EEventTrackerType.PassTile, "1,2", 3, "a", ""), (a.QuestType, a.Goal.type, a.Goal.item, a.Goal.value, a.Goal.Id, a.Goal.progressCheck));
        // The empty rewards text of a row becomes null, not an empty reward.
        Assert.Null(a.Rewards);
        Assert.Equal((EQuestType.Weekly, EEventTrackerType.Win), (provider.GetDailyInfo("b")!.QuestType, provider.GetDailyInfo("b")!.Goal.type));
        Assert.Contains("[DailysDataProvider] Couldn't parse quest type 'Monthly' for quest c!", _logs.Errors);
        Assert.Contains("[DailysDataProvider] Couldn't parse quest goal 'Flying' for quest d!", _logs.Errors);
        Assert.Contains("[DailysDataProvider] Loaded 3 quests from BP_Quests config", _logs.Infos);

        Assert.Equal(["a"], provider.GetAvailableDailyInfos().Select(i => i.DailyID));
        // This query filters by type only, so e is returned although it belongs to event 2; the
        // two queries below filter by event.
        Assert.Equal(["b", "e"], provider.GetAvailableQuestInfos(EQuestType.Weekly).Select(i => i.DailyID));
        Assert.Equal(["e"], provider.GetQuestsByEventId("2").Select(i => i.DailyID));
        Assert.Equal(["b"], provider.GetQuestsByEventIdAndType("1", EQuestType.Weekly).Select(i => i.DailyID));
    }

    [Theory]
    [InlineData("a")]
    [InlineData("")]
    [InlineData(null)]
    public void A_repeated_or_missing_id_ends_the_load_keeping_the_rows_before_it(string? badId)
    {
        var provider = TestServices.Bind(new DailysDataProvider(null, null));
        // Unlike a row with an unknown type, a bad id stops the load: the valid row c after it is
        // not taken, yet the provider counts as loaded.
        provider.Load([Row("a"), Row("b"), Row(badId), Row("c")]);

        Assert.Equal(["a", "b"], provider.All.Select(i => i.DailyID));
        Assert.True(provider.IsLoaded);
    }

    [Fact]
    public void An_empty_table_warns_and_an_unknown_id_is_logged()
    {
        var provider = TestServices.Bind(new DailysDataProvider(null, null));
        provider.Load([]);

        Assert.Empty(provider.All);
        Assert.Contains("[DailysDataProvider] BP_Quests config is empty or not found", _logs.Warnings);
        // An unknown id gives null and an error in the log, not an exception, so callers have to
        // handle null.
        Assert.Null(provider.GetDailyInfo("nope"));
        Assert.Contains("Can't find DailyInfoData for id nope", _logs.Errors);
    }
}
