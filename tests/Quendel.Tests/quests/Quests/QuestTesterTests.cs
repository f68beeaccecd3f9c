/*
 * Checks how QuestTester turns a described play event into a typed one, and what its quest button
 * does in a booted game. The first two tests call the static CreatePlayEvent and need no game; the
 * last launches one, because the button adds its quests to the live QuestManager.
 */
using Fight.Data;
using Quendel.Tests.AppEntry;
using Quests.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.Quests;

/// <summary>The quest tester's hand-made play events, and its quest button in the running game.</summary>
public sealed class QuestTesterTests
{
    [Fact]
    public void Described_events_become_the_events_they_name()
    {
        // What item and value mean depends on the type: a currency and an amount here, a zorode id
        // and a level for UpgradeZorode. A described fight counts as a victory, while a boss event
        // carries the result None.
        var collect = Assert.IsType<PlayEvent_Collect>(QuestTester.CreatePlayEvent(new PlayEventInfo { type = PlayEventType.Collect, item = "rub", value = 500 }));
        Assert.Equal((Collectable.RUB, 500), (collect.entity, collect.amount));
        var fight = Assert.IsType<PlayEvent_Fight>(QuestTester.CreatePlayEvent(new PlayEventInfo { type = PlayEventType.Fight, item = "Attack" }));
        Assert.Equal((EFightType.Attack, EFightResult.Victory), (fight.battleType, fight.result));
        var boss = Assert.IsType<PlayEvent_WinBoss>(QuestTester.CreatePlayEvent(new PlayEventInfo { type = PlayEventType.WinBoss, value = 1001 }));
        Assert.Equal((1001, EFightResult.None), (boss.bossId, boss.result));
        var upgrade = Assert.IsType<PlayEvent_UpgradeZorode>(QuestTester.CreatePlayEvent(new PlayEventInfo { type = PlayEventType.UpgradeZorode, item = "12", value = 3 }));
        Assert.Equal((12, 3), (upgrade.zorodeID, upgrade.level));
    }

    /// <summary>
    /// Fight names are case-sensitive, so "attack" fails although Collect accepts "rub". Collect
    /// also refuses a bare number, and MergeZorode needs one. Kiosk and dice events give null with
    /// no tester error.
    /// </summary>
    [Theory]
    [InlineData(PlayEventType.Fight, "attack", true)]
    [InlineData(PlayEventType.Collect, "1", true)]
    [InlineData(PlayEventType.MergeZorode, "abc", true)]
    [InlineData(PlayEventType.GetKiosk, "K1", false)]
    [InlineData(PlayEventType.RollDice, "", false)]
    public void A_bad_item_or_an_unsupported_type_publishes_nothing(PlayEventType type, string item, bool logged)
    {
        using var logs = Log.Capture();

        Assert.Null(QuestTester.CreatePlayEvent(new PlayEventInfo { type = type, item = item }));
        Assert.Equal(logged, logs.Errors.Any(static e => e.StartsWith("[QuestTester]", StringComparison.Ordinal)));
    }

    [Fact]
    public void Pressing_the_quest_button_twice_starts_two_quests_from_two_copies()
    {
        using var boot = new BootedGame();
        boot.Launch();
        // RunUntilReady gives -1 when the game does not get ready, so a failed boot stops the test
        // here.
        Assert.NotEqual(-1, boot.RunUntilReady());
        boot.Frames(10);
        var tester = new GameObject("Tester").AddComponent<QuestTester>();
        tester.Load();

        tester.QuestButton();
        var first = tester.quest;
        tester.QuestButton();

        var started = QuestManager.inst!.Quests.Where(static q => q.Id == "SQ_0_90").ToList();
        Assert.Equal(2, started.Count);
        Assert.Same(started[1], tester.quest);
        // Both quests share the id SQ_0_90, but each press makes its own info and goal objects, so
        // changing one quest's data cannot reach the other.
        Assert.NotSame(first!.info, tester.quest!.info);
        Assert.NotSame(first.info!.Goal, tester.quest.info!.Goal);
        Assert.Equal(1000, tester.quest.Goal);
    }
}
