/*
 * Covers the saved form of achievements at three levels: the JSON of AchievementsModel, the change
 * stream and save trigger of AchievementsStorage, and the migration from the old format. The JSON
 * tests go through SaveJson, which writes a type tag for each goal's data and needs the model type
 * allowed first. The migration tests build an old section as text, convert it, and in one case
 * load the result again to show that the two ends fit together.
 */
using Achievements.Data;
using Achievements.Implementations;
using Achievements.Models;
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Quendel.Tests.SharedUtilities;
using static Quendel.Tests.Achievements.AchievementFixture;

namespace Quendel.Tests.Achievements;

/// <summary>The achievement save: states by name, which changes are streamed, and the legacy conversion.</summary>
public sealed class AchievementStorageTests : StaticsTestBase
{
    /// <summary>
    /// Runs before each test, so the model type is registered before anything is read or written.
    /// </summary>
    public AchievementStorageTests() => SaveTypeRegistry.Allow(typeof(AchievementsModel));

    private static AchievementsModel Load(string json) => (AchievementsModel)SaveJson.Deserialize(json, typeof(AchievementsModel))!;

    /// <summary>
    /// Runs the conversion on a fresh model in JSON form. The old section is passed as a string
    /// inside the legacy object, as the old save held it, so it may also be text that does not
    /// parse.
    /// </summary>
    private static JObject Migrate(string achievementsData)
    {
        var legacy = new JObject { ["achievementsData"] = achievementsData };
        return new AchievementsMigration.AchievementsMigration_1_36_0().Migrate(SaveJson.ToJObject(new AchievementsModel(), typeof(AchievementsModel)), legacy);
    }

    /// <summary>
    /// Wraps the entries in the old outer object and returns it as text, ready for Migrate.
    /// </summary>
    private static string Legacy(params string[] entries) => new JObject { ["achievements"] = JArray.Parse("[" + string.Join(",", entries) + "]") }.ToString();

    [Fact]
    public void A_new_model_is_version_1_36_0_with_an_empty_list_and_states_are_written_by_name()
    {
        var empty = SaveJson.ToJObject(new AchievementsModel(), typeof(AchievementsModel));
        Assert.Equal("1.36.0", (string?)empty["Version"]);
        Assert.Empty((JArray)empty["AchievementsData"]!);

        var model = new AchievementsModel { AchievementsData = { Record("A", EAchievementState.Claimed, new EventTracker_Win.Data()) } };
        var written = SaveJson.ToJObject(model, typeof(AchievementsModel));
        Assert.Equal("Claimed", (string?)written["AchievementsData"]![0]!["State"]);
        // The tag names the concrete data class, which lets the loader restore the right tracker
        // data behind the common base type.
        Assert.Equal("EventTracker_Win+Data, Quendel", (string?)written["AchievementsData"]![0]!["GoalData"]!["$type"]);
    }

    /// <summary>
    /// Saves may hold the state as a number as well as a name: 2 reads as Completed and 3 as
    /// Claimed.
    /// </summary>
    [Theory]
    [InlineData("\"Completed\"", EAchievementState.Completed)]
    [InlineData("2", EAchievementState.Completed)]
    [InlineData("3", EAchievementState.Claimed)]
    [InlineData("\"Active\"", EAchievementState.Active)]
    public void A_saved_state_reads_by_name_or_number(string state, EAchievementState expected) =>
        Assert.Equal(expected, Load("""{ "AchievementsData": [ { "Id": "A", "State": """ + state + " } ] }").AchievementsData[0].State);

    [Fact]
    public void Only_a_state_change_is_streamed_while_every_change_saves_and_an_unknown_id_is_ignored()
    {
        var storage = TestServices.Bind(new AchievementsStorage());
        var streamed = new List<string>();
        using var _ = storage.OnChanged.Subscribe(r => streamed.Add(r.Id + ":" + r.State));
        var saves = 0;
        storage.OnSaveTriggered += () => saves++;
        var achievement = new Achievement(storage, null);
        // The goal is a Win goal, so the achievement has tracker data of its own to put into the
        // record.
        achievement.Init(new AchievementInfoData("A", new EventTrackerInfo { type = EEventTrackerType.Win }, "", "", null, 0));

        storage.AddAchievementData(Record("A", EAchievementState.Active, null));
        // A null record is ignored: it adds no entry and triggers no save.
        storage.AddAchievementData(null);
        storage.UpdateAchievementData(achievement);
        storage.SetState("A", EAchievementState.Completed);
        storage.SetState("missing", EAchievementState.Claimed);

        Assert.Equal(["A:Completed"], streamed);
        // Three saves: the added record, the updated goal data and the changed state. The null
        // record and the unknown id cause none.
        Assert.Equal(3, saves);
        // The record was added without data, and the update gave it the tracker's own object.
        Assert.Same(achievement.GetGoalEventData(), storage.AchievementsData.Single().GoalData);
        Assert.Equal(EAchievementState.None, storage.GetState("missing"));
        // Ids are compared with case, so "a" does not find "A".
        Assert.Equal(EAchievementState.None, storage.GetState("a"));
    }

    [Fact]
    public void A_replaced_model_streams_every_record_in_order_and_a_silent_load_streams_none()
    {
        var storage = TestServices.Bind(new AchievementsStorage());
        var streamed = new List<string>();
        using var _ = storage.OnChanged.Subscribe(r => streamed.Add(r.Id));
        var model = new AchievementsModel { AchievementsData = { Record("B", EAchievementState.Active, null), Record("A", EAchievementState.Active, null) } };

        // The same model goes in twice, first silently. Two streamed ids therefore come from
        // SetData alone; four would mean that the silent load streamed as well.
        storage.SetDataSilent(model);
        storage.SetData(model);

        Assert.Equal(["B", "A"], streamed);
    }

    [Fact]
    public void The_legacy_conversion_tags_known_goals_keeps_their_progress_keys_and_state_and_drops_unknown_ids()
    {
        // Four entries: an extra key in the goal, an id that is not carried over, a goal without
        // progress, and a goal given as an object and not as text.
        var data = Migrate(Legacy(
            """{ "achievementID": "A01_2", "state": 1, "goal": "{\"fights\":{\"None\":4},\"extra\":1}" }""",
            """{ "achievementID": "A05_1", "state": 1, "goal": "{\"fights\":{}}" }""",
            """{ "achievementID": "A07_1", "state": 3, "goal": "{}" }""",
            """{ "achievementID": "A02_1", "state": 2, "goal": { "tiles": { "K1": 2 } } }"""));

        var records = (JArray)data["AchievementsData"]!;
        Assert.Equal(["A01_2", "A07_1", "A02_1"], records.Select(static r => (string)r["Id"]!));
        var win = (JObject)records[0]!["GoalData"]!;
        Assert.Equal(["$type", "fights"], win.Properties().Select(static p => p.Name));
        Assert.Equal("EventTracker_Win+Data, Quendel", (string?)win["$type"]);
        Assert.Equal(["Id", "State", "GoalData"], ((JObject)records[0]!).Properties().Select(static p => p.Name));
        // An empty goal still gets its type tag, so the loader knows which data class to create.
        Assert.Equal(["$type"], ((JObject)records[1]!["GoalData"]!).Properties().Select(static p => p.Name));
        // The state is carried over as the old number and not turned into a name; the loader reads
        // both.
        Assert.Equal(JTokenType.Integer, records[1]!["State"]!.Type);

        data["Version"] = "1.36.0";
        // The counter is static and may not start at zero, so the test compares it before and
        // after.
        var refused = SaveJson.RefusedTagCount;
        var model = Load(data.ToString());
        Assert.Equal(4, ((EventTracker_Win.Data)model.AchievementsData[0].GoalData!).fights[Fight.Data.EFightType.None]);
        Assert.Equal(EAchievementState.Claimed, model.AchievementsData[1].State);
        Assert.IsType<EventTracker_Tile<PlayEvent_GetKiosk>.Data>(model.AchievementsData[1].GoalData);
        Assert.Equal(2, ((EventTracker_Tile<PlayEvent_UpgradeTile>.Data)model.AchievementsData[2].GoalData!).tiles["K1"]);
        // An unchanged count means that the loader accepted each type tag the conversion wrote.
        Assert.Equal(refused, SaveJson.RefusedTagCount);
    }

    /// <summary>
    /// The last case mixes three bad entries: a bare number, a record without a goal, and a goal
    /// whose text does not parse. Each is dropped without an exception.
    /// </summary>
    [Theory]
    [InlineData("""{ "achievements": [] }""")]
    [InlineData("not json")]
    [InlineData("""{ "other": 1 }""")]
    [InlineData("""{ "achievements": { } }""")]
    [InlineData("""{ "achievements": [ 5, { "achievementID": "A01_1", "state": 1 }, { "achievementID": "A01_1", "state": 1, "goal": "{oops" } ] }""")]
    public void An_empty_missing_or_malformed_legacy_section_gives_no_records(string section)
    {
        var data = Migrate(section);

        Assert.Empty((JArray)data["AchievementsData"]!);
        // Even with nothing to carry over, the result is a valid, empty model of the current
        // version.
        Assert.Equal("1.36.0", (string?)data["Version"]);
    }
}
