/*
 * Checks how the quest section of an old save becomes quest records. Most tests call the Migrate
 * helper with a legacy JSON string and look at the resulting array and the captured log; the
 * tables of old ids, loaded once and shared, supply the goal and trigger type for each id. The
 * last test writes a legacy file to disk and loads it through the save framework, so it also
 * covers turning the migrated JSON into typed tracker data and writing the new save file.
 */
using Newtonsoft.Json.Linq;
using Quendel.Tests.LegacySave;
using Quendel.Tests.PlayerData;
using Quests.Implementations;
using Quests.Models;

namespace Quendel.Tests.Quests;

/// <summary>The old quest section carried into the quest records: the id tables, the conversion and its malformed inputs.</summary>
public sealed class QuestsMigrationTests : SaveTestBase
{
    /// <summary>
    /// Loaded once for the class and only read by the tests, so sharing it between them carries no
    /// state from one to the next.
    /// </summary>
    private static readonly QuestsLegacyIdTables Tables = QuestsLegacyIdTables.LoadFromContent();
    /// <summary>
    /// Ids that have a goal type but no trigger type. Since a record needs both, an entry with one
    /// of these ids is dropped, as Q_1_13 is in the tests below.
    /// </summary>
    private static readonly string[] NoTrigger = ["Q_1_13", "Q_3_13", "Q_4_12", "Q_6_14", "Q_8_14", "Q_19_15", "Q_28_14", "Q_33_14", "Q_36_15"];

    /// <summary>
    /// Runs a new migration on an empty target that holds just a version, then takes QuestsData out
    /// of the result. Callers read Count or index the array directly, so the migration has to
    /// return an array even when the legacy section is missing.
    /// </summary>
    private static JArray Migrate(string questsData) =>
        (JArray)new QuestsMigration_1_36_0(Tables).Migrate(new JObject { ["Version"] = "1.0.0" }, JObject.Parse(questsData))["QuestsData"]!;

    [Fact]
    public void The_tables_hold_every_old_id_and_the_trigger_table_lacks_nine()
    {
        // The counts fit together: 1213 goal ids less the nine in NoTrigger leave 1204 trigger
        // ids, and the four prefix groups below add up to 1213. Adding an id to the content means
        // changing several of these numbers.
        Assert.Equal(1213, Tables.Goal.Count);
        Assert.Equal(1204, Tables.Trigger.Count);
        // Both sides are sorted because only membership matters here, not the order in which the
        // tables list their keys.
        Assert.Equal(Tables.Goal.Keys.Except(NoTrigger).OrderBy(static k => k), Tables.Trigger.Keys.OrderBy(static k => k));
        // The prefix is the text before the first underscore, so SQ_0_01 counts under SQ and not
        // under Q.
        var byPrefix = Tables.Goal.Keys.GroupBy(static id => id[..id.IndexOf('_')]).ToDictionary(static g => g.Key, static g => g.Count());
        Assert.Equal((508, 253, 201, 251), (byPrefix["Q"], byPrefix["SQ"], byPrefix["BQ"], byPrefix["AQ"]));
        Assert.Equal(76, Tables.Trigger.Values.Count(static t => t == typeof(EventTracker_ReachMap.Data)));
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// The types are compared for equality, so a subclass would not pass for its base. Q_0_01
    /// depends on this: its trigger is the base EventTrackerData itself, while the other rows
    /// expect a specific tracker's data.
    /// </summary>
    [Theory]
    [InlineData("Q_0_01", typeof(EventTracker_Tile<PlayEvent_GetKiosk>.Data), typeof(EventTrackerData))]
    [InlineData("SQ_0_01", typeof(EventTracker_Collect.Data), typeof(EventTracker_Collect.Data))]
    [InlineData("Q_20_1", typeof(EventTracker_Tile<PlayEvent_GetKiosk>.Data), typeof(EventTracker_ReachMap.Data))]
    [InlineData("Q_18_02", typeof(EventTracker_Tile<PlayEvent_GetKiosk>.Data), typeof(EventTracker_ReachMap.Data))]
    [InlineData("BQ_36_01", typeof(EventTracker_Tile<PlayEvent_BuyTile>.Data), typeof(EventTracker_ReachMap.Data))]
    [InlineData("AQ_9_07", typeof(EventTracker_Tile<PlayEvent_UpgradeTile>.Data), typeof(EventTracker_QuestComplete.Data))]
    [InlineData("Q_36_13", typeof(EventTracker_WinBoss.Data), typeof(EventTracker_QuestComplete.Data))]
    public void An_old_id_names_its_goal_and_trigger_kinds(string id, Type goal, Type trigger)
    {
        Assert.True(Tables.TryGetGoalType(id, out var goalType));
        Assert.True(Tables.TryGetTriggerType(id, out var triggerType));
        Assert.Equal((goal, trigger), (goalType, triggerType));
    }

    /// <summary>
    /// Lookup takes the id exactly as written. Q_20_1 is in the tables but the zero-padded Q_20_01
    /// is not, and a lower-case q_0_01 does not match Q_0_01.
    /// </summary>
    [Theory]
    [InlineData("Q_20_01")]
    [InlineData("q_0_01")]
    [InlineData("Q_37_01")]
    public void Ids_outside_the_tables_are_unknown(string id) => Assert.False(Tables.TryGetGoalType(id, out _));

    [Fact]
    public void Kept_entries_keep_their_order_with_the_tag_first_and_only_progress_keys()
    {
        // The section is a JSON string inside JSON, and the first trigger is a further string
        // inside that, so both levels must be unpacked. Of the four entries, Q_20_01 is in neither
        // table and Q_1_13 has no trigger type, which leaves two. Their state is given once as the
        // number 4 and once as the text "8"; both must come out as text.
        var records = Migrate("""
            {"questsData": "{\"quests\": [
              {\"questID\": \"Q_20_1\", \"state\": 4, \"activationTime\": \"2023-05-01 10:00:00Z\",
               \"goal\": {\"other\": 1, \"tiles\": {\"K1\": 1}}, \"trigger\": \"{\\\"hasReached\\\": true}\"},
              {\"questID\": \"Q_20_01\", \"state\": 4, \"goal\": {}, \"trigger\": {}},
              {\"questID\": \"Q_1_13\", \"state\": 4, \"goal\": {}, \"trigger\": {}},
              {\"questID\": \"SQ_0_01\", \"state\": \"8\", \"goal\": {}, \"trigger\": {\"collectables\": {\"RUB\": 5}}}
            ], \"other\": 1}"}
            """);

        Assert.Equal(["Q_20_1", "SQ_0_01"], records.Select(static r => (string)r["Id"]!));
        var first = (JObject)records[0];
        // The order of the names is part of the check, as the list is compared in sequence.
        Assert.Equal(["Id", "SerializedState", "GoalData", "TriggerData", "SerializedActivationTime"], first.Properties().Select(static p => p.Name));
        Assert.Equal(("4", "2023-05-01 10:00:00Z"), ((string)first["SerializedState"]!, (string)first["SerializedActivationTime"]!));
        // The goal came in with "other" and "tiles"; only "tiles" survives, behind the type tag.
        // The tag has to lead because Json.NET by default reads $type only at the start of an
        // object.
        Assert.Equal(["$type", "tiles"], ((JObject)first["GoalData"]!).Properties().Select(static p => p.Name));
        // The tag is compared as literal text, so renaming or moving one of these classes, or the
        // assembly, breaks this line and also changes what a saved file must contain to be read
        // back.
        Assert.Equal("EventTracker_Tile`1+Data[[PlayEvent_GetKiosk, Quendel]], Quendel", (string)first["GoalData"]!["$type"]!);
        Assert.Equal("EventTracker_ReachMap+Data, Quendel", (string)first["TriggerData"]!["$type"]!);
        Assert.True((bool)first["TriggerData"]!["hasReached"]!);
        Assert.Equal("8", (string)records[1]["SerializedState"]!);
        Assert.Equal(["$type"], ((JObject)records[1]["GoalData"]!).Properties().Select(static p => p.Name));
        // Entries dropped for an unknown id or a missing trigger type leave no warning, unlike the
        // malformed ones in the next test.
        Assert.Empty(Logs.Warnings);
    }

    /// <summary>
    /// A missing section and an empty quest list are both normal and log nothing. Unreadable text,
    /// an array in place of the section, or a section without "quests" costs one warning and yields
    /// no records. Bad entries cost one warning each without stopping the rest: in the list with 5,
    /// a numeric questID and a valid Q_0_01, one record is kept and two warnings are logged. A goal
    /// of "[]" parses but is not an object, so it is rejected just like an absent goal.
    /// </summary>
    [Theory]
    [InlineData("""{}""", 0, 0)]
    [InlineData("""{"questsData": "not json"}""", 0, 1)]
    [InlineData("""{"questsData": "[1, 2]"}""", 0, 1)]
    [InlineData("""{"questsData": {"other": []}}""", 0, 1)]
    [InlineData("""{"questsData": {"quests": []}}""", 0, 0)]
    [InlineData("""{"questsData": {"quests": [5, {"questID": 12}, {"questID": "Q_0_01", "goal": {}, "trigger": {}}]}}""", 1, 2)]
    [InlineData("""{"questsData": {"quests": [{"questID": "Q_0_01", "goal": "[]", "trigger": {}}, {"questID": "Q_0_02", "trigger": {}}]}}""", 0, 2)]
    public void A_malformed_section_or_entry_is_logged_and_skipped(string legacy, int kept, int warnings)
    {
        Assert.Equal(kept, Migrate(legacy).Count);
        // Counts just the lines carrying the migration's own prefix, so a warning from elsewhere
        // does not disturb the number.
        Assert.Equal(warnings, Logs.Warnings.Count(static w => w.StartsWith("[QuestsMigration_1_36_0]", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_legacy_save_fills_the_quest_records_once_through_the_save_framework()
    {
        const string legacy = """
            {"questsData": "{\"quests\": [
              {\"questID\": \"Q_20_1\", \"state\": 4, \"activationTime\": \"2023-05-01 10:00:00Z\", \"goal\": {\"tiles\": {\"K1\": 1}}, \"trigger\": {\"hasReached\": true}},
              {\"questID\": \"Q_20_01\", \"state\": 4, \"goal\": {}, \"trigger\": {}},
              {\"questID\": \"Q_1_13\", \"state\": 4, \"goal\": {}, \"trigger\": {}}]}"}
            """;
        // The legacy file must be in the data folder before Load runs, because loading is what
        // triggers the migration.
        File.WriteAllBytes(Path.Combine(DataFolder, "data.json"), LegacyFile.Build(legacy, 1));
        var storage = new QuestsStorage();
        // The empty body disposes the loaded save at once; the storage object keeps its records,
        // and the file on disk is read only after that.
        using (Load([storage], legacy: [new QuestsMigration_1_36_0(Tables)])) { }

        var record = Assert.Single(storage.QuestsData);
        Assert.Equal("Q_20_1", record.Id);
        // IsType demands the exact class, which shows that the $type tags written by the migration
        // were resolved to real types on reading.
        Assert.Equal(1, Assert.IsType<EventTracker_Tile<PlayEvent_GetKiosk>.Data>(record.GoalData).tiles["K1"]);
        Assert.True(Assert.IsType<EventTracker_ReachMap.Data>(record.TriggerData).hasReached);
        var saved = JObject.Parse(File.ReadAllText(SavePath<QuestsModel>()));
        Assert.Equal("1.36.0", (string?)saved["Version"]);
        Assert.Equal("EventTracker_ReachMap+Data, Quendel", (string?)saved["QuestsData"]![0]!["TriggerData"]!["$type"]);
    }
}
