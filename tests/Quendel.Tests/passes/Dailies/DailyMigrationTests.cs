/*
 * Checks how saved daily tasks are carried through two migrations, working on JSON trees instead
 * of save files. NewModel gives the tree a migration fills, Legacy wraps an old block, and Read
 * turns the result back into a DailyModel, which proves that the tree can still be loaded. The
 * 1.36.0 step converts old tasks into typed goal data, and the 1.38.0 step empties the task lists
 * and reset moments. Reading typed goal data needs DailyModel's types allowed first, which the
 * constructor does.
 */
using Dailies.Enums;
using Dailies.Implementations;
using Dailies.Models;
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.Dailies;

public sealed class DailyMigrationTests : IDisposable
{
    private readonly LogCapture _logs = Log.Capture();

    // The save framework allows every stored model's types; a bare test does it itself.
    public DailyMigrationTests() => SaveTypeRegistry.Allow<DailyModel>();

    public void Dispose() => _logs.Dispose();

    private static JObject NewModel() => SaveJson.ToJObject(new DailyModel(), typeof(DailyModel));

    /// <summary>
    /// The block is a JToken because the tests pass it as a text, which the migration must parse
    /// itself.
    /// </summary>
    private static JObject Legacy(JToken dailiesData) => new() { ["IsDailiesOpenedFirst"] = true, ["dailiesData"] = dailiesData };

    private static DailyModel Read(JObject tree) => (DailyModel)SaveJson.Deserialize(tree, typeof(DailyModel))!;

    [Fact]
    public void A_legacy_D04_task_becomes_a_win_tracker_with_its_fights_and_the_next_version_clears_it()
    {
        // The legacy block is stored as a text holding the object, the goal as a text too.
        var block = new JObject
        {
            ["bonusRewardPackIndex"] = 2,
            ["claimedBonusRewards"] = true,
            ["lastDailiesGenerated"] = "2024-05-06T07:08:09Z",
            ["dailies"] = new JArray(
                new JObject { ["dailyID"] = "D04", ["state"] = "Completed", ["goal"] = """{"fights":{"None":4},"unknown":1}""" },
                new JObject { ["dailyID"] = "D31", ["state"] = "Active", ["goal"] = "{}" },
                new JObject { ["dailyID"] = "d04", ["state"] = "Active", ["goal"] = "{}" }),
        };
        var migrated = new DailyMigration_1_36_0().Migrate(NewModel(), Legacy(block.ToString()));

        var tasks = (JArray)migrated["DailiesData"]!;
        // Three tasks go in and one comes out: D31 lies past the last known id, and the lower-case
        // d04 is dropped as well.
        var task = Assert.Single(tasks);
        // The type tag tells the reader which class GoalData is; the IsType check further down
        // depends on it.
        Assert.Equal(TypeTag.Of(typeof(EventTracker_Win.Data))!.ToString(), (string?)task["GoalData"]!["$type"]);
        Assert.Equal(4, (int)task["GoalData"]!["fights"]!["None"]!);
        // A JObject indexer gives null only for a missing key, so this proves the unknown field
        // was removed and not just set to a JSON null.
        Assert.Null(task["GoalData"]!["unknown"]);
        Assert.Equal(2, (int)migrated["BonusRewardPackIndex"]!);
        Assert.True((bool)migrated["IsBonusRewardsClaimed"]!);
        var model = Read(migrated);
        // Converted to UTC so that the comparison holds in whatever time zone the test runs.
        Assert.Equal(new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc), model.LastResetTime.ToUniversalTime());
        var saved = Assert.Single(model.DailiesData);
        Assert.Equal(("D04", EDailyState.Completed, EQuestType.Daily), (saved.DailyID, saved.State, saved.QuestType));
        Assert.IsType<EventTracker_Win.Data>(saved.GoalData);

        // The second migration takes the first one's output and gets null as its legacy tree, so
        // it must work from the migrated tree alone.
        var cleared = Read(new DailyMigration_1_38_0().Migrate(migrated, null!));
        Assert.Empty(cleared.DailiesData);
        Assert.Empty(cleared.WeekliesData);
        Assert.Equal((DateTime.MinValue, DateTime.MinValue, "1.38.0", "1"), (cleared.LastResetTime, cleared.LastWeeklyResetTime, cleared.Version, cleared.CurrentEventId));
    }

    /// <summary>
    /// The kind follows from (number - 1) % 6: D08 gives 7 % 6 = 1 and D15 gives 14 % 6 = 2, both
    /// Collect, while D22 gives 21 % 6 = 3, a win like D04. Numbers outside 1 to 30, a single digit
    /// or another first letter give null.
    /// </summary>
    [Theory]
    [InlineData("D01", typeof(EventTracker_Tile<PlayEvent_PassTile>.Data))]
    [InlineData("D08", typeof(EventTracker_Collect.Data))]
    [InlineData("D15", typeof(EventTracker_Collect.Data))]
    [InlineData("D22", typeof(EventTracker_Win.Data))]
    [InlineData("D29", typeof(EventTracker_Tile<PlayEvent_UpgradeTile>.Data))]
    [InlineData("D30", typeof(EventTracker_Goods<PlayEvent_BuyGoods>.Data))]
    [InlineData("D00", null)]
    [InlineData("D31", null)]
    [InlineData("D4", null)]
    [InlineData("Q04", null)]
    public void Legacy_ids_cycle_through_six_goal_kinds(string id, Type? expected) =>
        Assert.Equal(expected, DailyMigration_1_36_0.LegacyDataType(id));

    /// <summary>
    /// The cases are a block with no tasks, a text that is not JSON, and an unreadable date beside
    /// a task without a goal. In the last one the task is lost too, although D04 is a known id.
    /// </summary>
    [Theory]
    [InlineData("""{"dailies":[]}""")]
    [InlineData("not an object")]
    [InlineData("""{"lastDailiesGenerated":"garbage","dailies":[{"dailyID":"D04"}]}""")]
    public void A_damaged_legacy_block_never_stops_the_load(string block)
    {
        var migrated = new DailyMigration_1_36_0().Migrate(NewModel(), Legacy(block));
        var model = Read(migrated);
        Assert.Empty(model.DailiesData);
        Assert.Equal(DateTime.MinValue, model.LastResetTime);
    }

    [Fact]
    public void The_version_migration_clears_tasks_and_moments_and_keeps_the_event_id()
    {
        var old = NewModel();
        old["Version"] = "1.37.0";
        old["CurrentEventId"] = "7";
        old["LastResetTime"] = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        old["DailiesData"] = new JArray(new JObject { ["DailyID"] = "D_Win" });
        old["weeklies"] = new JArray();
        // Without its weekly keys the tree stands for a save that never had them; the migrated
        // model must still read with an empty weekly list and the minimum moment.
        old.Remove("WeekliesData");
        old.Remove("LastWeeklyResetTime");

        var migrated = new DailyMigration_1_38_0().Migrate(old, null!);
        var model = Read(migrated);

        Assert.Equal(("7", "1.38.0", DateTime.MinValue, DateTime.MinValue), (model.CurrentEventId, model.Version, model.LastResetTime, model.LastWeeklyResetTime));
        Assert.Empty(model.DailiesData);
        Assert.Empty(model.WeekliesData);
        // The old key itself must be gone, not merely emptied.
        Assert.Null(migrated["weeklies"]);
    }
}
