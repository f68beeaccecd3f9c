/*
 * Runs the daily and weekly tasks in the booted game against a clock that moves just when a test
 * moves it. Boot prepares the saves, launches, puts the clock in and waits for the task manager.
 * Relaunching and booting again over the same folder shows what survives a restart and what is
 * drawn anew. Tests that need a known task or state use the developer commands and boot as a
 * tester. Results are read from the manager, the storage, the logs, the screens and the JSON save.
 */
using Analytics.Data;
using Dailies.Cheats;
using Dailies.Enums;
using Dailies.Implementations;
using Dailies.Interfaces;
using Newtonsoft.Json.Linq;
using Quendel.Tests.AppEntry;
using Zorodes.Engine;
using Zorodes.Engine.UI;
using ZorodePass.Views;

namespace Quendel.Tests.Dailies;

/// <summary>The daily and weekly tasks in the running game with the shipped table: draws, saves, claims, the screens and the HUD timer.</summary>
public sealed class DailiesBootTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc);
    private readonly BootedGame _boot = new();
    /// <summary>
    /// The clock belongs to the test and not to the booted game, so its time carries on through a
    /// relaunch.
    /// </summary>
    private readonly ManualClock _clock = new(Start);

    public void Dispose() => _boot.Dispose();

    private string Saves => Path.Combine(_boot.DataFolder, "PlayerData");
    private string ModelFile => Path.Combine(Saves, "DailyModel.save");

    /// <summary>
    /// A null dailyModel leaves the task save as it is: none on a first boot, the previous run's on
    /// a second. Passing text replaces it before the launch.
    /// </summary>
    private DailyManager Boot(bool tester = false, string? dailyModel = null)
    {
        Directory.CreateDirectory(Saves);
        File.WriteAllText(Path.Combine(Saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        if (dailyModel is not null) File.WriteAllText(ModelFile, dailyModel);
        _boot.Launch(tester: tester);
        // The clock goes in after Launch but before the frames that make the game ready, so the
        // first draw takes its reset moment from it. The checks against Start rely on this order.
        TimeManager.Clock = _clock;
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(5);
        var manager = DailyManager.Inst;
        Assert.NotNull(manager);
        Assert.True(manager!.IsInitialized);
        return manager;
    }

    /// <summary>
    /// Parses the file again on each call, so a check sees what has reached the disk and not the
    /// manager's memory.
    /// </summary>
    private JObject SavedModel() => JObject.Parse(File.ReadAllText(ModelFile));

    private static void Click(Buttons.MButton_Click button) => button.OnPointerClick(new PointerEventData(null));

    [Fact]
    public void A_first_start_draws_both_sets_and_saves_them_and_a_restart_restores_the_same_tasks()
    {
        var manager = Boot();
        Assert.Contains("[DailyManager] Generated 3 daily quests (limit: 3)", _boot.Logs.Infos);
        Assert.Contains("[DailyManager] Generated 5 weekly quests (limit: 5)", _boot.Logs.Infos);
        Assert.All(manager.AllQuests, q => Assert.Equal(EDailyState.Active, q.state));
        // The clock has not moved since the draw, so the time left is exactly one day.
        Assert.Equal(TimeSpan.FromDays(1), manager.DailyTimeRemaining);

        var saved = SavedModel();
        Assert.Equal(("1.38.0", "1"), ((string?)saved["Version"], (string?)saved["CurrentEventId"]));
        Assert.Equal(3, ((JArray)saved["DailiesData"]!).Count);
        Assert.Equal(5, ((JArray)saved["WeekliesData"]!).Count);
        // The goal's JSON names its own type, which tells the loader which tracker's data to build
        // when the task is restored.
        Assert.All(((JArray)saved["DailiesData"]!).Concat((JArray)saved["WeekliesData"]!), e => Assert.NotNull((string?)e["GoalData"]!["$type"]));
        var ids = manager.AllQuests.Select(q => q.DailyID).ToList();
        // The ids come from both sets together, so a daily and a weekly task may not share one
        // either.
        Assert.Equal(ids.Count, ids.Distinct().Count());

        _boot.Relaunch();
        _clock.Advance(TimeSpan.FromHours(5));
        manager = Boot();
        Assert.Equal(ids, manager.AllQuests.Select(q => q.DailyID));
        // The first boot did log such lines. Their absence shows that the tasks came from the
        // save, and it relies on the relaunch starting with an empty log.
        Assert.DoesNotContain(_boot.Logs.Infos, l => l.StartsWith("[DailyManager] Generated", StringComparison.Ordinal));
        // The period runs on from the saved reset moment.
        Assert.Equal(TimeSpan.FromHours(19), manager.DailyTimeRemaining);
        Assert.Equal([], _boot.Logs.Errors);
    }

    [Fact]
    public void A_restart_after_the_period_draws_a_new_daily_set_and_keeps_the_weekly_one()
    {
        var manager = Boot();
        var weeklies = manager.Weeklies.Select(q => q.DailyID).ToList();
        _boot.Relaunch();
        // A minute over one day ends the daily period and leaves most of the weekly one, so just
        // the daily set may change.
        _clock.Advance(TimeSpan.FromDays(1) + TimeSpan.FromMinutes(1));
        manager = Boot();

        Assert.Contains("[DailyManager] Generated 3 daily quests (limit: 3)", _boot.Logs.Infos);
        Assert.Equal(weeklies, manager.Weeklies.Select(q => q.DailyID));
        // The new period counts from the restart itself, not from the moment the old one ran out a
        // minute earlier.
        Assert.Equal(_clock.UtcNow, _boot.Resolve<IDailyStorage>().LastResetTime);
    }

    [Fact]
    public void A_scheduler_resets_the_set_at_its_first_check_with_five_seconds_or_less_left()
    {
        var manager = Boot();
        var storage = _boot.Resolve<IDailyStorage>();
        // The clock then stands still at three seconds left while the frames run. A reset that
        // waited for zero would not come, so the new reset moment, three seconds short of a full
        // day after Start, proves the early one.
        _clock.Advance(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(3));
        _boot.Frames(6 * 60);

        Assert.Equal(_clock.UtcNow, storage.LastResetTime);
        Assert.Equal(Start, storage.LastWeeklyResetTime);
        Assert.Equal(3, manager.Dailies.Count);
    }

    [Fact]
    public void Only_a_completed_task_is_claimed_and_only_once()
    {
        var manager = Boot(tester: true);
        // The drawn tasks are random, so they are swapped for one known task with a known reward.
        // The ids are copied to a list first, because removing changes the collection they are
        // read from.
        foreach (var id in manager.Dailies.Select(d => d.DailyID).ToList()) DailiesCheats.Cmd_DailiesRemove(id);
        DailiesCheats.Cmd_DailiesAdd("D_SellGoods");
        var daily = Assert.Single(manager.Dailies);
        var collected = new List<DailyDetails>();
        // Added after the task is in place, so the list should hold just its completion and its
        // collection.
        manager.OnDailyDetailsChanged += d => collected.Add(d);
        var roubles = global::Economy.Get(EItemType.RUB).amount;

        // An active task is refused and stays active: a failed claim must not move the state on.
        Assert.False(manager.ClaimRewards(daily));
        Assert.Equal(EDailyState.Active, daily.state);

        DailiesCheats.Cmd_DailiesComplete("D_SellGoods");
        Assert.Equal(EDailyState.Completed, daily.state);
        Assert.True(manager.HasUnclaimedQuests());
        Assert.True(manager.ClaimRewards(daily));
        Assert.False(manager.ClaimRewards(daily));
        _boot.Frames(3);

        // One payment of 1000 after three claim attempts, of which just the middle one found the
        // task completed and unclaimed.
        Assert.Equal(roubles + 1000, global::Economy.Get(EItemType.RUB).amount);
        Assert.Equal(EDailyState.Claimed, daily.state);
        Assert.False(manager.HasUnclaimedQuests());
        Assert.Equal([(EMechanicDetail.Daily, "complete"), (EMechanicDetail.Daily, "collect")], collected.Select(d => (d.MechanicDetail, d.Status)));
        // The state is saved by name and not as a number.
        Assert.Equal("Claimed", (string?)SavedModel()["DailiesData"]![0]!["State"]);
    }

    [Fact]
    public void The_developer_commands_complete_reset_and_refuse_unknown_ids()
    {
        var manager = Boot(tester: true);
        var storage = _boot.Resolve<IDailyStorage>();
        var weekly = manager.Weeklies[0].DailyID;
        DailiesCheats.Cmd_DailiesComplete(weekly);
        _boot.Frames(2);
        Assert.Equal("Completed", (string?)SavedModel()["WeekliesData"]![0]!["State"]);
        Assert.Contains($"Quest: {weekly} (Weekly) has been completed, yet to claim rewards!", _boot.Logs.Infos);

        // Without this hour the new reset moment would equal Start, and the check could not tell
        // the daily reset from no reset at all.
        _clock.Advance(TimeSpan.FromHours(1));
        DailiesCheats.Cmd_DailiesReset();
        Assert.Equal(_clock.UtcNow, storage.LastResetTime);
        Assert.Equal(Start, storage.LastWeeklyResetTime);

        // The last argument is in seconds. The command sets the time left and does not add to it,
        // so 30 seconds remain of the week.
        DailiesCheats.Cmd_DailiesResetWeeklyTime(0, 0, 30);
        Assert.Equal(TimeSpan.FromSeconds(30), manager.WeeklyTimeRemaining);

        // An unknown id is refused by an exception whose message names the id; the text differs
        // between completing and adding.
        var refused = Assert.Throws<Zorodes.Engine.DevConsole.ConsoleRefusedException>(() => DailiesCheats.Cmd_DailiesComplete("nope"));
        Assert.Equal("Can't find active daily or weekly quest with id: nope", refused.Message);
        refused = Assert.Throws<Zorodes.Engine.DevConsole.ConsoleRefusedException>(() => DailiesCheats.Cmd_DailiesAdd("nope"));
        Assert.Equal("Can't find daily with id: nope", refused.Message);
    }

    [Fact]
    public void A_save_of_an_older_version_starts_fresh_sets_and_keeps_its_event_id()
    {
        // The version is the one before the current 1.38.0, and the saved task is completed. The
        // event id of 7 differs from the 1 of a new save, which shows that this field is carried
        // over while the tasks are not.
        const string old = """
            {"Version":"1.37.0","CurrentEventId":"7","LastResetTime":"2026-03-02T09:00:00Z",
             "DailiesData":[{"DailyID":"D_Win","State":"Completed","GoalData":{"$type":"EventTracker_Win+Data, Quendel","fights":{"None":2}},"QuestType":"Daily"}]}
            """;
        var manager = Boot(dailyModel: old);

        Assert.Equal("7", _boot.Resolve<IDailyStorage>().CurrentEventId);
        Assert.Equal(3, manager.Dailies.Count);
        Assert.All(manager.Dailies, d => Assert.Equal(EDailyState.Active, d.state));
        // The saved reset moment, an hour before Start, is replaced along with the set.
        Assert.Equal(Start, _boot.Resolve<IDailyStorage>().LastResetTime);
    }

    [Fact]
    public void Saved_tasks_whose_definition_or_tracker_data_no_longer_fit_are_dropped_and_the_set_is_redrawn()
    {
        // The two daily entries fail in different ways: Gone has no definition, and D_Win carries
        // the data of another tracker. The weekly entry fits. The saved reset moments are just an
        // hour old, so an expired period cannot be the cause of the redraw.
        const string saved = """
            {"Version":"1.38.0","CurrentEventId":"1","LastResetTime":"2026-03-02T09:00:00Z","LastWeeklyResetTime":"2026-03-02T09:00:00Z",
             "DailiesData":[{"DailyID":"Gone","State":"Active","GoalData":{"$type":"EventTracker_Win+Data, Quendel"},"QuestType":"Daily"},
                            {"DailyID":"D_Win","State":"Active","GoalData":{"$type":"EventTracker_ThrowDouble+Data, Quendel"},"QuestType":"Daily"}],
             "WeekliesData":[{"DailyID":"W_Win","State":"Completed","GoalData":{"$type":"EventTracker_Win+Data, Quendel","fights":{"None":10}},"QuestType":"Weekly"}]}
            """;
        var manager = Boot(dailyModel: saved);

        Assert.Contains("Can't find DailyInfoData for id Gone", _boot.Logs.Errors);
        Assert.Equal(3, manager.Dailies.Count);
        Assert.Equal(Start, _boot.Resolve<IDailyStorage>().LastResetTime);
        // The weekly set still has a task that fits, so it is kept with its state and not filled
        // up to five.
        var weekly = Assert.Single(manager.Weeklies);
        Assert.Equal(("W_Win", EDailyState.Completed), (weekly.DailyID, weekly.state));
    }

    [Fact]
    public void The_pass_quests_tab_lists_both_sets_claims_a_completed_line_and_hides_an_empty_weekly_list()
    {
        var manager = Boot(tester: true);
        // A player past the pass tutorial: a first visit's tutorial opens on the rewards.
        _boot.Resolve<global::ZorodePass.Interfaces.IZorodePassStorage>().IsTutorialCompleted = true;
        // The tutorial flag has to be set before the screen opens, as the opening decides which
        // tab is shown.
        DailiesCheats.Cmd_OpenPassQuests();
        _boot.Frames(3);
        var screen = _boot.Resolve<ZorodePassScreenView>();
        Assert.Equal(EZorodePassMode.Quests, screen.CurrentMode);
        var panel = screen.QuestsPanel!;
        Assert.Equal(manager.Dailies, panel.DailyDrawers.Select(d => d.Quest));
        Assert.Equal(manager.Weeklies, panel.WeeklyDrawers.Select(d => d.Quest));
        // Lines sit right under their header.
        var header = panel._dailyHeader!.transform.GetSiblingIndex();
        // With the header at place n, the three lines must stand at n + 1 to n + 3 in the order of
        // the tasks, with nothing between them.
        Assert.Equal(Enumerable.Range(header + 1, 3), panel.DailyDrawers.Select(d => d.transform.GetSiblingIndex()));
        Assert.EndsWith("ID: " + manager.Dailies[0].DailyID, panel.DailyDrawers[0]._descriptionText!.text);

        var id = manager.Dailies[0].DailyID;
        DailiesCheats.Cmd_DailiesComplete(id);
        var line = panel.DailyDrawers[0];
        Assert.True(line._claimButton!.gameObject.activeSelf);
        Click(line._claimButton);
        _boot.Frames(2);
        // The line is fetched again after the claim, so the check looks at the one the panel shows
        // now even if the claim has rebuilt the list.
        line = panel.DailyDrawers[0];
        Assert.Equal(EDailyState.Claimed, line.Quest!.state);
        // A claimed line shows its completed mark, and both the button and the reward are gone.
        Assert.Equal((false, true, false), (line._claimButton!.gameObject.activeSelf, line._completedGroup!.activeSelf, line._rewardPanel!.activeSelf));

        // The ids are copied first because each removal shortens the list. With the last weekly
        // task gone its header must be hidden, while the three daily lines stay.
        foreach (var weekly in manager.Weeklies.Select(w => w.DailyID).ToList()) DailiesCheats.Cmd_DailiesRemove(weekly);
        Assert.False(panel._weeklyHeader!.activeSelf);
        Assert.Empty(panel.WeeklyDrawers);
        Assert.Equal(3, panel.DailyDrawers.Count);
    }

    [Fact]
    public void The_older_screen_counts_reached_daily_tasks_over_three_and_the_hud_timer_counts_down()
    {
        var manager = Boot(tester: true);
        var hud = GameUI.inst!;
        var screen = hud.dailiesScreenView!;
        Click(hud.dailiesButton!);
        _boot.Frames(3);
        Assert.Equal(("0/3", false), (screen.progressText!.text, screen.completeGroup!.activeSelf));
        Assert.Equal(manager.Dailies, screen.Drawers.Select(d => d.Shown));

        // The completed count must rise although no reward has been claimed: reaching the goal is
        // enough.
        foreach (var daily in manager.Dailies.ToList()) DailiesCheats.Cmd_DailiesComplete(daily.DailyID);
        // Opening the screen again brings its text up to date with the tasks completed since the
        // first look.
        screen.Open();
        Assert.Equal(("3/3", true), (screen.progressText.text, screen.completeGroup.activeSelf));

        screen.Show(false);
        Assert.Equal(EGameUIState.Rovuvora, hud.state);
        DailiesCheats.Cmd_DailiesResetTime(0, 0, 40);
        // The frames give the HUD time to write its label, while the clock stands still, so the
        // full 40 seconds are shown. After ten seconds on the clock and the same number of frames
        // it must read 30.
        _boot.Frames(70);
        var first = hud._dailyTimer!.text;
        _clock.Advance(TimeSpan.FromSeconds(10));
        _boot.Frames(70);
        Assert.Equal(("00m : 40s", "00m : 30s"), (first, hud._dailyTimer.text));
    }
}
