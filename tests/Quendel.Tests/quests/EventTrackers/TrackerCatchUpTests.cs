/*
 * Checks what a tracker's progress is right after activation, before it hears any event of its
 * own. The constructor plays through districts 1 and 2 so that DistrictStatistics records them,
 * then moves on to 3; trackers are created only afterwards, so whatever they show comes from the
 * records. The check text picks the source: one district, all of them or none. Further tests cover
 * restored data, the player's authority and owned cards, which are also read at activation.
 */
using Authority.Implementations;
using Fight.Data;
using ZorodeCards.Models;
using Quendel.Tests.Districts;
using Quendel.Tests.Economy;
using K = EEventTrackerType;

namespace Quendel.Tests.EventTrackers;

/// <summary>Goals activated after play in districts 1 and 2, reading the per-district statistics those districts recorded.</summary>
public sealed class TrackerCatchUpTests : EconomyTestBase
{
    /// <summary>
    /// Kept for the card test, which adds a card to the same statistics.
    /// </summary>
    private readonly DistrictStatistics _stats;

    public TrackerCatchUpTests()
    {
        // Enter returns the statistics object, and events raised after it are recorded under that
        // district, so the order of Enter and Raise decides which district owns each record.
        var stats = _stats = new DistrictStatistics().Enter(1);
        Raise(new PlayEvent_ReachTile { tileID = "T1" }, new PlayEvent_ReachTile { tileID = "T1" }, new PlayEvent_UpgradeTile { tileID = "T1", level = 1 },
            new PlayEvent_Fight { battleType = EFightType.Attack, result = EFightResult.Victory },
            new PlayEvent_QuestComplete { questID = "Q_1_01" }, new PlayEvent_QuestComplete { questID = "Q_1_02" },
            new PlayEvent_BuyGoods { goodID = "bread", amount = 3 },
            new PlayEvent_Collect { entity = Collectable.RUB, amount = 100 }, new PlayEvent_Collect { entity = Collectable.RUB, amount = -30 });
        stats.Enter(2);
        // T5 is upgraded three times, ending at level 4, and the kiosk rows below expect 3 from
        // it. The loss of 200 against the 70 left from district 1 makes the overall RUB balance
        // -130.
        Raise(new PlayEvent_ReachTile { tileID = "T1" }, new PlayEvent_ReachTile { tileID = "C2" },
            new PlayEvent_UpgradeTile { tileID = "T5", level = 2 }, new PlayEvent_UpgradeTile { tileID = "T5", level = 3 }, new PlayEvent_UpgradeTile { tileID = "T5", level = 4 },
            new PlayEvent_Fight { battleType = EFightType.Attack, result = EFightResult.Victory },
            new PlayEvent_Fight { battleType = EFightType.Defence, result = EFightResult.Victory },
            new PlayEvent_QuestComplete { questID = "Q_2_01" },
            new PlayEvent_BuyGoods { goodID = "milk", amount = 2 }, new PlayEvent_Collect { entity = Collectable.RUB, amount = -200 },
            new PlayEvent_ThrowDouble(), new PlayEvent_Spend { entity = EItemType.RUB, amount = 200 });
        // Play goes on elsewhere; nothing more is recorded in 1 or 2.
        stats.Enter(3);
    }

    private static void Raise(params PlayEvent[] events)
    {
        // Events go straight to the event bus, with no tracker listening yet.
        foreach (var e in events) MEvent.Trigger(e);
    }

    /// <summary>
    /// "Map1" or "map1" reads one district; "G" and a name without a readable number, such as
    /// "MapX", read them all; an empty check reads nothing, except for completed quests. Count mode
    /// "2" with a goal of 2 finds T5 at 3 and T1 at 1, so one of two kiosks is met: 0.5.
    /// </summary>
    public static TheoryData<string, K, string, int, string, float> Cases => new()
    {
        { "own of one district", K.Own, "RUB", 0, "Map1", 70f },
        { "own of every district may be negative", K.Own, "RUB", 0, "G", -130f },
        { "no check, no catch-up", K.Own, "RUB", 0, "", 0f },
        { "collect never below zero", K.Collect, "RUB", 0, "G", 0f },
        { "collect of one district", K.Collect, "RUB", 0, "map1", 70f },
        { "stops on a tile in one district", K.ReachTile, "T1", 0, "Map1", 2f },
        { "stops on a tile everywhere", K.ReachTile, "T1", 0, "G", 3f },
        { "unreadable district reads all", K.ReachTile, "T1", 0, "MapX", 3f },
        { "stops on any tile", K.ReachTile, "", 0, "Map2", 2f },
        { "highest kiosk level everywhere", K.UpgradeKiosk, "", 0, "G", 3f },
        { "count mode takes the highest kiosks", K.UpgradeKiosk, "2", 2, "G", 0.5f },
        { "upgrades counted", K.UpgradeKioskTotal, "T5", 0, "Map2", 3f },
        { "wins of every type everywhere", K.Win, "", 0, "G", 3f },
        { "wins of one type in one district", K.Win, "Defence", 1, "Map2", 1f },
        { "completed quests anywhere", K.QuestComplete, "", 5, "G", 0.6f },
        { "completed quests listed in one district", K.QuestComplete, "Q_1_02,Q_2_01", 1, "Map1", 0.5f },
        { "quests catch up even without a check", K.QuestComplete, "", 5, "", 0.6f },
        { "goods bought everywhere", K.BuyGoods, "", 0, "G", 5f },
        { "goods of another district", K.BuyGoods, "bread", 0, "Map2", 0f },
        { "spending never catches up", K.Spend, "RUB", 100, "G", 0f },
        { "doubles never catch up", K.ThrowDouble, "", 1, "G", 0f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ActivationWithTheCheckTakesTheRecords(string name, K kind, string item, int value, string check, float expected)
    {
        var run = new TrackerRun(kind, item, value, check);

        Assert.True(Math.Abs(expected - run.Progress) < 1e-4, $"{name}: expected {expected}, got {run.Progress}");
        // Catching up changes the progress silently; notifications are left to events.
        Assert.Equal(0, run.Notified);
    }

    [Fact]
    public void ActivateWithoutTheCheckKeepsRestoredProgress_WithItTheRecordsWin()
    {
        // The saved 7 differs from the 2 stops recorded in district 1, so the result shows which
        // source was used.
        var saved = new EventTracker_Tile<PlayEvent_ReachTile>.Data { tiles = { ["T1"] = 7 } };
        var run = new TrackerRun(K.ReachTile, "T1", 0, "Map1", activate: false);
        run.Tracker.SetData(saved);

        run.Tracker.Activate(false);
        Assert.Equal(7f, run.Progress);
        run.Tracker.Deactivate();
        run.Tracker.Activate(true);
        Assert.Equal(2f, run.Progress);
    }

    [Fact]
    public void AuthorityStartsFromThePlayersAuthorityAtEveryActivation()
    {
        var authority = TestServices.Bind(new AuthorityController());
        authority.SetAuthority(4);
        var run = new TrackerRun(K.Authority, "", 10, activate: false);

        run.Tracker.Activate(false);
        Assert.Equal(0.4f, run.Progress, 4);
        // The event adds 3 to the tracker but does not touch the controller, so the next
        // activation falls back from 0.7 to 0.4.
        MEvent.Trigger(new PlayEvent_Authority { authority = 3 });
        Assert.Equal(0.7f, run.Progress, 4);
        run.Tracker.Deactivate();
        run.Tracker.Activate(false);
        Assert.Equal(0.4f, run.Progress, 4);
    }

    [Theory]
    [InlineData(K.RecieveZorode, "5,6", 4, 0.375f)]
    [InlineData(K.UpgradeZorode, "5", 4, 1f)]
    [InlineData(K.MergeZorode, "5", 4, 0.5f)]
    public void ZorodeGoalsStartFromTheOwnedCards(K kind, string item, int value, float expected)
    {
        // The card must exist before the tracker is activated. Its count of 3 against 4, averaged
        // with the missing zorode 6, gives 0.375; its level of 4 gives 1, and its rank of 2 gives
        // 0.5.
        _stats.Cards.AddOrReplaceCard(new ZorodeCard { ID = 5, count = 3, level = 4, rank = 2 });

        Assert.Equal(expected, new TrackerRun(kind, item, value, "G").Progress, 4);
    }
}
