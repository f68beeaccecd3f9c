/*
 * Runs quest rules against a fully booted game: activation and claims, the limit of three active
 * quests, district changes, kiosk and business goals that can no longer be reached, old save data
 * and captures. Each test starts with Ready, then moves quests or changes tiles and the map, and
 * where needed steps frames before reading results from the manager, the stored records or the
 * logs. One booted game serves all the steps of a test and is disposed with it.
 */
using Districts.Interfaces;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.AppEntry;
using Quests.Cheats;
using Quests.Data;
using Quests.Implementations;
using Quests.Interfaces;

namespace Quendel.Tests.Quests;

/// <summary>The quest lines in the running game: the first quest, console claims, the district change and captures.</summary>
public sealed class QuestBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    /// <summary>
    /// Boots the game, fails if it does not become ready, and lets ten more frames pass so that
    /// start-up work on quests can settle. The save test calls it a second time after Relaunch, so
    /// the manager has to be taken from the latest call.
    /// </summary>
    private QuestManager Ready()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        return QuestManager.inst!;
    }

    private QuestsModelIds Saved() => new(_boot.Resolve<IQuestsStorage>().QuestsData.Select(static r => r.Id).ToList());

    private sealed record QuestsModelIds(List<string> Ids);

    [Fact]
    public void A_first_run_activates_the_first_quest_and_a_console_claim_moves_the_chain_on()
    {
        var manager = Ready();
        Assert.Equal(EQuestState.Active, manager.Quests.Single(static q => q.Id == "Q_0_01").state);
        Assert.Equal(["rub_1000"], _boot.Resolve<IQuestDataProvider>().GetQuestInfo("Q_0_02")!.Rewards.Select(static r => r.Id));

        // Activation comes first, so that the completion claims a running quest; that claim is
        // what makes Q_0_03 come up.
        QuestCheats.Cmd_ActivateQuest("Q_0_02");
        QuestCheats.Cmd_CompleteQuest("Q_0_02");
        _boot.Frames(5);
        QuestCheats.Cmd_CompleteQuest("X");

        Assert.Contains("Q_0_02", _boot.Resolve<IDistrictsCompletedDataController>().GetCompletedQuests(0));
        // A claimed quest moves from the quest records to the district's completed list; it is not
        // kept in both.
        Assert.DoesNotContain("Q_0_02", Saved().Ids);
        Assert.Contains(manager.Quests.Single(static q => q.Id == "Q_0_03").state, new[] { EQuestState.Triggered, EQuestState.Active });
        Assert.Contains("[QuestManager]: Can't find quest with id: X", _boot.Logs.Errors);
    }

    [Fact]
    public void A_fourth_triggered_quest_waits_while_three_are_active()
    {
        var manager = Ready();
        QuestCheats.Cmd_ActivateQuest("Q_0_03");
        QuestCheats.Cmd_ActivateQuest("Q_0_04");
        // Q_0_01 from the start-up, plus the two activated here.
        Assert.Equal(3, manager.ActiveOnlyQuestCount);

        var fourth = manager.Quests.Single(static q => q.Id == "SQ_0_01");
        fourth.SetState(EQuestState.Triggered);
        // Called by hand to make the manager consider the quest; with three active ones it returns
        // early and the quest stays Triggered.
        manager.OnQuestTriggered(fourth);

        Assert.Equal(EQuestState.Triggered, fourth.state);
        Assert.Contains("[QuestManager]: return check quest completion since active quests count >= 3 or is in dialogue!", _boot.Logs.Infos);
    }

    [Fact]
    public void A_district_change_keeps_only_the_new_districts_quests_and_the_one_that_led_there()
    {
        Ready();
        Assert.True(Game.inst!.ChangeMap(1, true, true));
        _boot.Frames(30);

        var ids = Saved().Ids;
        Assert.Contains("Q_1_01", ids);
        // Ids are split at underscores, so Q_0_08 gives Q, 0 and 08, and the second part is the
        // district.
        Assert.Equal(["Q_0_08"], ids.Where(static id => id.Split('_')[1] == "0"));
    }

    [Fact]
    public void A_buy_kiosk_goal_beyond_the_neutral_kiosks_left_completes_without_a_popup()
    {
        var manager = Ready();
        var neutral = MapBehaviour.inst!.GetTiles(ETileType.Trade, ETileState.Neutral).Count;
        // Two kiosks are asked for; leave one neutral.
        foreach (var tile in MapBehaviour.inst.GetTiles(ETileType.Trade, ETileState.Neutral).Skip(1)) tile.SetTileState(ETileState.Acquired, false, false);
        // With fewer than two neutral kiosks at the start, the loop would have acquired none and
        // the test would show nothing.
        Assert.True(neutral > 1);

        _boot.Resolve<QuestsUnlockController>().TryUnlockSingleQuest("Q_0_03");
        _boot.Frames(5);

        Assert.Contains("[GetKioskUnlockController]: Auto unlock quest Q_0_03", _boot.Logs.Infos);
        Assert.Contains("Q_0_03", _boot.Resolve<IDistrictsCompletedDataController>().GetCompletedQuests(0));
        Assert.DoesNotContain(manager.Quests, q => q.Id == "Q_0_03");
    }

    /// <summary>How the board stands when the quest comes up, long after the start-up.</summary>
    private static void Arrange(string board)
    {
        var map = MapBehaviour.inst!;
        var kiosks = map.GetTiles(ETileType.Trade, ETileState.Neutral);
        switch (board)
        {
            case "every business bought":
                foreach (var business in map.GetTiles(ETileType.Business, ETileState.Neutral)) business.BuyTile(false, false);
                break;
            case "every kiosk taken by gangs":
                foreach (var kiosk in kiosks) kiosk.SetTileState(ETileState.Captured, false, false);
                break;
            case "one kiosk bought, one left, the rest taken":
                kiosks[0].BuyTile(false, false);
                // With five kiosks, number 0 is bought, 1 stays neutral and 2 to 4 are captured,
                // so a goal of two can still get its second kiosk.
                foreach (var kiosk in kiosks.Skip(2)) kiosk.SetTileState(ETileState.Captured, false, false);
                break;
        }
    }

    [Theory]
    [InlineData("BQ_0_01", "Q_0_03", "every business bought", "BuyBusinessUnlockController")]
    [InlineData("Q_0_03", "Q_0_02", "every kiosk taken by gangs", "GetKioskUnlockController")]
    // The kiosk bought before counts: one more is in reach.
    [InlineData("Q_0_03", "Q_0_02", "one kiosk bought, one left, the rest taken", null)]
    public void A_quest_that_comes_up_out_of_reach_completes_without_a_popup_at_any_time(string questId, string before, string board, string? unlocker)
    {
        var manager = Ready();
        // Well past the first seconds after the start.
        _boot.Frames(600);
        // The board is set before the claim, because the quest has to find it that way when it
        // comes up.
        Arrange(board);

        // Its claim makes the quest come up.
        QuestCheats.Cmd_CompleteQuest(before);
        _boot.Frames(10);

        var completed = _boot.Resolve<IDistrictsCompletedDataController>().GetCompletedQuests(0);
        if (unlocker is null)
        {
            var quest = manager.Quests.Single(q => q.Id == questId);
            // One kiosk owned out of two gives 0.5, and with one neutral kiosk left the goal can
            // still be met, so the quest stays active.
            Assert.Equal((EQuestState.Active, 0.5f), (quest.state, quest.Progress));
            Assert.DoesNotContain(_boot.Logs.Infos, l => l.Contains("Auto unlock quest " + questId, StringComparison.Ordinal));
            return;
        }
        Assert.Contains("[" + unlocker + "]: Auto unlock quest " + questId, _boot.Logs.Infos);
        Assert.Contains(questId, completed);
        Assert.DoesNotContain(manager.Quests, q => q.Id == questId);
    }

    [Fact]
    public void A_save_whose_kiosk_quest_counted_purchases_only_comes_back_with_the_kiosks_of_the_district_counted()
    {
        Ready();
        var kiosks = MapBehaviour.inst!.GetTiles(ETileType.Trade, ETileState.Neutral);
        // This kiosk is bought before Q_0_03 is active and the second one after, so a count of
        // purchases since the quest began gives only one of two.
        kiosks[0].BuyTile(false, false);
        QuestCheats.Cmd_CompleteQuest("Q_0_01");
        QuestCheats.Cmd_CompleteQuest("Q_0_02");
        _boot.Frames(10);
        Assert.Equal(EQuestState.Active, QuestManager.inst!.Quests.Single(static q => q.Id == "Q_0_03").state);
        kiosks[1].BuyTile(false, false);
        _boot.Frames(10);
        // Relaunch comes before the edit, so the file changed below belongs to the ended session
        // and the next boot reads the changed version.
        _boot.Relaunch();

        // An older game counted purchases since the quest began, in the data of that goal kind: one of two.
        var file = Path.Combine(_boot.DataFolder, "PlayerData", "QuestsModel.save");
        var model = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(file));
        var record = model["QuestsData"]!.Single(r => r.Value<string>("Id") == "Q_0_03");
        record["SerializedState"] = "4";
        record["GoalData"] = Newtonsoft.Json.Linq.JObject.Parse(
            """{"$type":"EventTracker_Tile`1+Data[[PlayEvent_BuyTile, Quendel]], Quendel","tiles":{"":1}}""");
        File.WriteAllText(file, model.ToString());
        var manager = Ready();

        var quest = manager.Quests.Single(static q => q.Id == "Q_0_03");
        // The saved count of 1 must give way to the two kiosks owned: 2 of 2 is progress 1 and
        // Completed.
        Assert.Equal((EQuestState.Completed, 1f), (quest.state, quest.Progress));
        // Completed is not yet claimed, so Q_0_03 stays out of the district's list.
        Assert.Equal(["Q_0_01", "Q_0_02"], _boot.Resolve<IDistrictsCompletedDataController>().GetCompletedQuests(0).OrderBy(static id => id));
    }

    [Fact]
    public void A_capture_lowers_an_active_get_kiosk_count()
    {
        var manager = Ready();
        var kiosk = MapBehaviour.inst!.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Neutral).First();
        var info = new QuestInfoData("Q_0_90", "0", new EventTrackerInfo { type = EEventTrackerType.None },
            new EventTrackerInfo { type = EEventTrackerType.GetKiosk, item = kiosk.tileID, value = 1, Id = "Q_0_90" }, "", "",
            EQuestShortDescType.LocalizedText, "", "", new(), "");
        var quest = new Quest(manager);
        Assert.True(quest.Init(info));
        // The goal is activated first and the kiosk acquired after it, so the quest reaches the
        // manager active and at 1 of 1, with something for the capture to take away.
        quest.goalEvent!.Activate(false);
        kiosk.AcquireTile(false, false);
        quest.state = EQuestState.Active;
        manager.AddQuest(quest);
        Assert.Equal(1f, quest.Progress);

        kiosk.CaptureTile();

        Assert.Equal(0f, quest.Progress);
    }

    public void Dispose() => _boot.Dispose();
}
