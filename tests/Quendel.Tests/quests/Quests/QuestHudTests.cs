/*
 * Checks the HUD's quest lines and the quest card in a booted game. Each test launches, waits
 * until the game is ready and steps some frames, then acts through cheats, play events, the
 * completed-quest storage or a map change. Results are read from GameUI, which holds one drawer
 * per line and a single QuestScreenView as the card. One test instead runs the validation tool
 * over the quests from a given district on and reads its log.
 */
using Zorodes.Engine;
using Quendel.Tests.AppEntry;
using Quests.Cheats;
using Quests.Implementations;
using Quests.Views;

namespace Quendel.Tests.Quests;

/// <summary>The HUD's quest lines in the running game: one per shown quest, their card, and a claim that moves the line on.</summary>
public sealed class QuestHudTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    private static List<string> Lines() => GameUI.inst!.questDrawers.Select(static d => d.QuestId).ToList();

    /// <summary>
    /// The null-forgiving mark hides a missing line: for an id without one, the caller fails at its
    /// first member access.
    /// </summary>
    private static QuestDrawerView Line(string id) => GameUI.inst!.FindQuestDrawer(id)!;

    [Fact]
    public void Lines_follow_the_active_quests_and_a_claim_on_the_card_moves_on()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        Assert.Equal(["Q_0_01"], Lines());
        Assert.Equal("Buy a kiosk", Line("Q_0_01").descriptionText!.text);

        QuestCheats.Cmd_ActivateQuest("Q_0_02");
        _boot.Frames(5);
        Assert.Equal(["Q_0_01", "Q_0_02"], Lines());
        Assert.Equal("Buy goods: 3", Line("Q_0_02").descriptionText!.text);
        Assert.False(Line("Q_0_02").completeGroup!.activeSelf);

        QuestViewCheats.Cmd_TapQuestLine("Q_0_02");
        _boot.Frames(15);
        var card = (QuestScreenView)GameUI.inst!.questScreenView!;
        Assert.True(card.rootIsActive);
        Assert.Equal("0 / 3", card.progressText!.text);
        Assert.Equal("Stock up: buy goods three times.", card.descriptionText!.text);
        Assert.False(card.claimButton!.gameObject.activeSelf);
        // Closed before progress is made, so the second tap opens the card anew and its text must
        // show the new count.
        card.Hide();
        _boot.Frames(15);

        // The goal counts three purchases, so three events take it from 0 / 3 to 3 / 3 and fill
        // the bar to 1.
        for (var i = 0; i < 3; i++) MEvent.Trigger(new PlayEvent_BuyGoods { goodID = "beer" });
        _boot.Frames(5);
        Assert.True(Line("Q_0_02").completeGroup!.activeSelf);
        Assert.Equal(1f, Line("Q_0_02").progressBarImage!.fillAmount);

        QuestViewCheats.Cmd_TapQuestLine("Q_0_02");
        _boot.Frames(15);
        Assert.Equal("3 / 3", card.progressText.text);
        QuestViewCheats.Cmd_QuestCardClaim();
        _boot.Frames(30);

        Assert.DoesNotContain("Q_0_02", Lines());
        // The quest may still be listed by the manager; what it must not be is active or
        // completed.
        Assert.DoesNotContain(QuestManager.inst!.Quests, static q => q.Id == "Q_0_02" && q.activeOrCompleted);
        Assert.Contains("Q_0_03", Lines());
    }

    [Fact]
    public void A_returning_player_sees_the_same_lines_and_the_texts_build_without_errors()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        QuestCheats.Cmd_ActivateQuest("Q_0_02");
        _boot.Frames(5);

        // Relaunch ends the session and Launch starts the next one on the same saved data, so both
        // lines have to come from the save.
        _boot.Relaunch();
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);

        Assert.Equal(["Q_0_01", "Q_0_02"], Lines());
        Assert.Equal("Buy goods: 3", Line("Q_0_02").descriptionText!.text);
        Assert.Empty(_boot.Logs.Errors);
    }

    [Fact]
    public void The_quest_check_runs_every_quest_from_its_first_district_on()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        // Only districts 1 and 2 are counted, to match the check being started at district 1
        // below.
        var expected = _boot.Resolve<global::Quests.Interfaces.IQuestDataProvider>().QuestInfos.Count(static q => q.MapId is "1" or "2");
        var tool = global::QuestValidation.Implementations.QuestResourceValidation.GetOrCreate();

        var run = tool.ValidateCharacterImages(1);
        // The check advances with game frames, so the loop steps them; the limit of 3000 turns a
        // stuck run into a failed assertion.
        for (var i = 0; i < 3000 && !run.IsCompleted; i++) _boot.Frame();

        Assert.True(run.IsCompletedSuccessfully);
        Assert.False(tool.CheckInProgress);
        Assert.Contains(_boot.Logs.Infos, i => i.Contains($"Quests started: {expected}, completed: {expected}, total: {expected}", StringComparison.Ordinal));
        Assert.DoesNotContain(_boot.Logs.Infos, static i => i == "Quest Q_0_01 started successfully");
        Assert.Contains("Quest Q_2_07 completed successfully", _boot.Logs.Infos);
    }

    [Fact]
    public void After_a_new_districts_overview_its_first_quest_card_opens()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        // Before the district change there is no line of district 1 to open, so the call reports
        // false.
        Assert.False(QuestDrawerView.OpenFirstQuestOf(1));
        Assert.True(Game.inst!.ChangeMap(1, true, true));
        _boot.Frames(30);

        Assert.True(QuestDrawerView.OpenFirstQuestOf(1));
        _boot.Frames(15);

        var card = (QuestScreenView)GameUI.inst!.questScreenView!;
        Assert.True(card.rootIsActive);
        Assert.Equal("Q_1_01", card.CurrentData!.Id);
    }

    [Fact]
    public void A_quest_step_redraws_the_lines_once()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        QuestCheats.Cmd_ActivateQuest("Q_0_02");
        _boot.Frames(5);
        var redraws = 0;
        global::Reactive.ReactiveProperty<int>.Callback count = (_, _) => redraws++;
        var lines = QuestManager.inst!.Lines;
        // Subscribed after the activation has had its frames, so earlier redraws are not counted;
        // one purchase, a step from 0 to 1 of 3, must give a single change.
        lines.Subscribe(count, false);

        MEvent.Trigger(new PlayEvent_BuyGoods { goodID = "beer" });
        lines.Unsubscribe(count);

        Assert.Equal(1, redraws);
    }

    [Fact]
    public void Drawing_the_lines_again_redraws_the_lines_already_there()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        QuestCheats.Cmd_ActivateQuest("Q_0_02");
        _boot.Frames(5);
        // A copy, because the drawer list itself may change when the lines are drawn again.
        var lines = GameUI.inst!.questDrawers.ToList();

        GameUI.inst.DrawQuests();
        Assert.Equal(lines, GameUI.inst.questDrawers);
        Assert.Equal(["Q_0_01", "Q_0_02"], Lines());

        // One line fewer: the first line now draws the second quest, and the spare one goes.
        _boot.Resolve<global::Districts.Interfaces.IDistrictsCompletedStorage>().AddCompletedQuest(1, "Q_0_01");
        GameUI.inst.DrawQuests();
        Assert.Equal(["Q_0_02"], Lines());
        Assert.Same(lines[0], GameUI.inst.questDrawers[0]);
        Assert.Equal("Buy goods: 3", Line("Q_0_02").descriptionText!.text);
        Assert.False(Line("Q_0_02").completeGroup!.activeSelf);
        // The surplus view is destroyed, not just hidden.
        Assert.False(lines[1].IsAlive());
    }

    [Fact]
    public void A_quest_some_district_has_completed_gets_no_line()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        Assert.Equal(["Q_0_01"], Lines());

        // The completion is stored under district 1 although the quest belongs to district 0, so
        // the drawing has to look across districts.
        _boot.Resolve<global::Districts.Interfaces.IDistrictsCompletedStorage>().AddCompletedQuest(1, "Q_0_01");
        GameUI.inst!.DrawQuests();

        Assert.Empty(Lines());
        Assert.Null(GameUI.inst.FindQuestDrawer("Q_0_01"));
    }
}
