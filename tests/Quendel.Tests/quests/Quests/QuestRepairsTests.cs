/*
 * Builds a QuestManager on hand-made quests and checks what its start-up repairs, its district
 * wipe and the loading of a saved record do to them. The constructor installs the manager with a
 * quest storage, a districts double and the completed-quest data, which the tests then share as
 * fields. A test first sets the district, the version or the finished quests, adds quests through
 * Add, calls one manager or quest method, and then reads states, the quest list, the storage or
 * the captured log. xUnit creates a new instance for each case, so these fields start afresh,
 * while the application version is static and has to be put back by Dispose.
 */
using Analytics.Data;
using Districts.Implementations;
using Quendel.Tests.Districts;
using Quests.Data;
using Quests.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.Quests;

/// <summary>The start-up repairs and the district wipe on a manager with hand-made quests.</summary>
public sealed class QuestRepairsTests : IDisposable
{
    private readonly LogCapture _logs = Log.Capture();
    private readonly DistrictsAt _districts = new();
    private readonly DistrictsCompletedStorage _completedStorage = TestServices.Bind(new DistrictsCompletedStorage());
    private readonly QuestsStorage _storage = new();
    private readonly QuestManager _manager;

    public QuestRepairsTests()
    {
        // Four of the services are null, so a test in this class can only take paths through the
        // manager that work without them.
        _manager = TestServices.Bind(new GameObject("Quests").AddComponent<QuestManager>());
        _manager.Install(_storage, null, null, _districts, TestServices.Bind(new DistrictsCompletedDataController(_completedStorage)), null, null);
    }

    public void Dispose()
    {
        // The version override is static and outlives this instance; without the reset, a version
        // set by one test would decide the version checks in later ones.
        Application.OverrideVersion(Application.DefaultVersion);
        _logs.Dispose();
    }

    private Quest Add(string id, string map, EEventTrackerType goal, int value = 1, EQuestState state = EQuestState.Started, string triggerItem = "")
    {
        // The trigger is the completion of another quest, named by triggerItem, while the goal
        // takes the type and value under test. For ReachMap the value is the number of the
        // district to be reached.
        var info = new QuestInfoData(id, map, new EventTrackerInfo { type = EEventTrackerType.QuestComplete, item = triggerItem, value = 1, Id = id },
            new EventTrackerInfo { type = goal, value = value, Id = id }, "", "", EQuestShortDescType.LocalizedText, "", "", new(), "");
        var quest = new Quest(_manager);
        Assert.True(quest.Init(info));
        _manager.AddQuest(quest);
        // The state is set last, so the quest ends up in the one asked for, whatever Init and
        // AddQuest left behind.
        quest.state = state;
        return quest;
    }

    private List<string> Ids() => _manager.Quests.Select(static q => q.Id).ToList();

    [Fact]
    public void Moving_from_district_3_to_4_keeps_the_main_district_the_new_district_and_the_way_in()
    {
        // The player already stands in district 4. Q_4_01 stays because its map is 4, AQ_G_01
        // because its map is G, and Q_3_15 because its goal is to reach 4. Q_2_14 is also a
        // completed ReachMap quest, but its value is 3, so it goes along with the active Q_3_05.
        _districts.DistrictIndex = 4;
        Add("Q_3_05", "3", EEventTrackerType.Win, state: EQuestState.Active);
        Add("AQ_G_01", "G", EEventTrackerType.Win, state: EQuestState.Active);
        Add("Q_3_15", "3", EEventTrackerType.ReachMap, 4, EQuestState.Completed);
        Add("Q_2_14", "2", EEventTrackerType.ReachMap, 3, EQuestState.Completed);
        Add("Q_4_01", "4", EEventTrackerType.Win);

        _manager.WipeQuestsByMapId(4);

        Assert.Equal(["AQ_G_01", "Q_3_15", "Q_4_01"], Ids());
        // The records must shrink together with the live list, or a wiped quest would remain in
        // the save.
        Assert.Equal(["AQ_G_01", "Q_3_15", "Q_4_01"], _storage.QuestsData.Select(static r => r.Id));
        Assert.Contains("QuestManager: Wiping quest: Q_3_05 with state: Active", _logs.Infos);
    }

    [Theory]
    [InlineData("Q_9_15", "Q_9_13", true)]
    [InlineData("Q_14_14", "Q_14_15", true)]
    [InlineData("", "Q_9_13", false)]
    public void A_moved_line_starts_once_its_end_quest_is_done(string done, string start, bool activated)
    {
        // An empty id means that nothing is finished. The Q_14 row is also filed under district 9
        // and its quest has map 9, so its result turns on the quest ids and not on a district 14
        // entry.
        if (done.Length > 0) _completedStorage.AddCompletedQuest(9, done);
        var quest = Add(start, "9", EEventTrackerType.Win, 5);

        // Runs the whole transition table, so the last row also shows that no pair starts the
        // quest while its end quest is missing.
        foreach (var (end, begin) in QuestManager.VersionTransitions) _manager.StartVersionTransitionQuests(end, begin);

        Assert.Equal(activated ? EQuestState.Active : EQuestState.Started, quest.state);
    }

    [Fact]
    public void A_completed_way_in_starts_the_quest_that_leads_on()
    {
        _districts.DistrictIndex = 2;
        _completedStorage.AddCompletedQuest(2, "Q_2_07");
        // The finished Q_2_07 is this quest's trigger item. The quest still waits in Started
        // although its trigger has been met, and the repair moves it to Active.
        var reach = Add("Q_2_08", "2", EEventTrackerType.ReachMap, 3, triggerItem: "Q_2_07");

        _manager.AutoStartVersionTransitionQuests();

        Assert.Equal(EQuestState.Active, reach.state);
        Assert.Contains("[QuestManager]: Completed quest Q_2_07 found. Transition to the next region is now possible.", _logs.Infos);
    }

    [Fact]
    public void On_1_30_0_a_ready_boss_fight_activates_the_boss_quest_and_hangs_the_way_on_to_it()
    {
        Application.OverrideVersion(QuestManager.BossRepairVersion);
        _districts.DistrictIndex = 2;
        _districts.ReadyToStartBossFight = true;
        var boss = Add("Q_2_07", "2", EEventTrackerType.WinBoss, 1002);
        // The way on is already Active and hangs on Q_2_06, so as it stands it could be followed
        // without the boss fight.
        var reach = Add("Q_2_08", "2", EEventTrackerType.ReachMap, 3, EQuestState.Active, "Q_2_06");

        _manager.Activate130VerBossQuest();

        Assert.Equal(EQuestState.Active, boss.state);
        // The way on is replaced, not edited: the old object leaves the list and a new quest with
        // the same id takes its place. Its trigger item changes from Q_2_06 to Q_2_07 and its
        // state goes back from Active to Started, so it waits for the boss quest.
        Assert.DoesNotContain(reach, _manager.Quests);
        var fresh = _manager.Quests.Single(static q => q.Id == "Q_2_08");
        Assert.Equal("Q_2_07", fresh.info!.Trigger.item);
        Assert.Equal(EQuestState.Started, fresh.state);
    }

    /// <summary>
    /// No row adds the boss quest. Only the first passes both the version and the readiness check,
    /// and so gets as far as missing it and warning; the other two stop earlier and log no warning.
    /// </summary>
    [Theory]
    [InlineData("1.30.0", true, false, "[QuestManager] Can't start boss fight at current distinct! WinBoss quest not found!")]
    [InlineData("1.38.0", true, false, null)]
    [InlineData("1.30.0", false, false, null)]
    public void The_1_30_0_repair_needs_its_version_a_ready_fight_and_both_quests(string version, bool ready, bool withBoss, string? warning)
    {
        Application.OverrideVersion(version);
        _districts.DistrictIndex = 2;
        _districts.ReadyToStartBossFight = ready;
        if (withBoss) Add("Q_2_07", "2", EEventTrackerType.WinBoss, 1002);
        var reach = Add("Q_2_08", "2", EEventTrackerType.ReachMap, 3);

        _manager.Activate130VerBossQuest();

        Assert.Equal(EQuestState.Started, reach.state);
        Assert.Contains(reach, _manager.Quests);
        if (warning is not null) Assert.Contains(warning, _logs.Warnings);
        else Assert.Empty(_logs.Warnings);
    }

    [Fact]
    public void On_1_30_0_a_ready_next_district_activates_the_way_on()
    {
        Application.OverrideVersion(QuestManager.BossRepairVersion);
        _districts.DistrictIndex = 1;
        // With this flag set instead of the boss one, the same repair activates the existing
        // ReachMap quest directly and needs no boss quest.
        _districts.ReadyEnterNewDistinct = true;
        var reach = Add("Q_1_08", "1", EEventTrackerType.ReachMap, 2);

        _manager.Activate130VerBossQuest();

        Assert.Equal(EQuestState.Active, reach.state);
    }

    /// <summary>
    /// States are saved as numbers: 4 loads as Active and 8 as Completed, while 16 matches no state
    /// and falls back to None.
    /// </summary>
    [Theory]
    [InlineData("4", "2023-05-01 10:00:00Z", EQuestState.Active)]
    [InlineData("8", "", EQuestState.Completed)]
    [InlineData("16", "not a date", EQuestState.None)]
    public void A_saved_record_loads_its_state_progress_and_activation_time(string state, string time, EQuestState expected)
    {
        var quest = Add("Q_0_02", "0", EEventTrackerType.BuyGoods, 3);
        var record = new global::Quests.Models.QuestsModel.QuestData
        {
            Id = "Q_0_02", SerializedState = state, SerializedActivationTime = time,
            GoalData = new EventTracker_Goods<PlayEvent_BuyGoods>.Data { goods = { [""] = 2 } },
        };

        quest.LoadFromSaves(record);

        Assert.Equal(expected, quest.state);
        // Progress is a fraction: 2 of 3 goods give about 0.667, and times the goal of 3 that is
        // about 2. Rounding absorbs the float error, which a plain cast could turn into 1.
        Assert.Equal(2, (int)Math.Round(quest.Progress * quest.Goal));
        // An empty time is left unchecked, and an unreadable one loads as DateTime.MinValue. A
        // good one is converted to UTC first, so it does not matter whether the quest holds it as
        // local time.
        if (time.Length > 0) Assert.Equal(time == "not a date" ? DateTime.MinValue : new DateTime(2023, 5, 1, 10, 0, 0, DateTimeKind.Utc), quest.activationTime.ToUniversalTime());
        // Loading reaches the quest's stored record too: after a saved 16 it holds the serialized
        // None, not the 16.
        Assert.Equal(Quest.SerializeState(expected), _storage.Get("Q_0_02")!.SerializedState);
    }

    [Fact]
    public void A_short_text_kind_without_an_analytics_detail_is_reported_as_an_error()
    {
        var info = new QuestInfoData("Q_0_01", "0", new EventTrackerInfo(), new EventTrackerInfo(), "QDS_Spend", "", EQuestShortDescType.QDS_Spend, "", "", new(), "");

        // The failed parse comes back as the Error detail plus a log entry, not as an exception,
        // so the caller still gets a value.
        Assert.Equal(EMechanicDetail.Error, QuestManager.MechanicDetailOf(info));
        Assert.Contains("[Economy] Failed to parse MechanicDetail from 'QDS_Spend'", _logs.Errors);
    }
}
