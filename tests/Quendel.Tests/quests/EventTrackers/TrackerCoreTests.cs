/*
 * Covers what the tracker kinds share: the progress formula, saturating addition, the factory with
 * its data types, subscription, notification, item parsing, goals and restored data. Some tests
 * call the building blocks directly, through FormulaTracker, EventTrackerItems or
 * EventTracker.CreateEventTracker; the rest go through TrackerRun, which holds a tracker and
 * counts its notifications. Problems are reported through the log instead of exceptions, so many
 * tests also assert on Logs.Errors or Logs.Warnings.
 */
using Hero.Enums;
using Hero.Implementations;
using Zorodes.Engine;
using Quendel.Tests.Districts;
using Quendel.Tests.Economy;
using K = EEventTrackerType;

namespace Quendel.Tests.EventTrackers;

public sealed class TrackerCoreTests : EconomyTestBase
{
    /// <summary>Opens the shared formula to the tests.</summary>
    private sealed class FormulaTracker : BaseEventTracker<PlayEvent_None, EventTrackerData>
    {
        /// <summary>
        /// The formula divides by the goal, which Init takes from the info's value, so Init has to
        /// run before Of is called.
        /// </summary>
        public FormulaTracker(int value) => Init(new EventTrackerInfo { value = value }, null);

        public float Of(int[] values, int count, bool individual) => Progress(values, count, individual);
    }

    /// <summary>
    /// A count of -1 divides by the number of values. Individual mode averages each value's clamped
    /// share, (0.6 + 1) / 2 = 0.8 for 3 and 10 against 5; the other mode counts the values that
    /// reach the goal, 1 of 2. Negative values count as 0, a count of 3 turns one full value into
    /// 1/3, a goal of 0 gives the plain average 6.5, and no values give 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 10 }, 5, -1, true, 0.8f)]
    [InlineData(new[] { 3, 10 }, 5, -1, false, 0.5f)]
    [InlineData(new[] { -2, 4 }, 4, -1, true, 0.5f)]
    [InlineData(new[] { 5 }, 5, 3, true, 1f / 3)]
    [InlineData(new[] { 3, 10 }, 0, -1, true, 6.5f)]
    [InlineData(new int[0], 5, -1, true, 0f)]
    public void TheFormulaAveragesClampedValues(int[] values, int goal, int count, bool individual, float expected)
    {
        Assert.Equal(expected, new FormulaTracker(goal).Of(values, count, individual), 4);
    }

    /// <summary>
    /// The sum stops at both ends of the int range. Wrapping would turn a huge gain into a negative
    /// amount and lose a goal already met.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 12)]
    [InlineData(int.MaxValue - 1, 1_000_000_000, int.MaxValue)]
    [InlineData(int.MinValue + 1, -1_000_000_000, int.MinValue)]
    public void ProgressAddsUpAndStopsAtTheTopInsteadOfWrapping(int before, int amount, int after)
    {
        var map = new Dictionary<string, int> { ["RUB"] = before };

        // The result tells whether the key was in the map: RUB is and gets the amount, while USD
        // is not and is refused.
        Assert.True(EventTrackerItems.Add(map, false, "", "RUB", amount));
        Assert.Equal(after, map["RUB"]);
        Assert.False(EventTrackerItems.Add(map, false, "", "USD", amount));
    }

    /// <summary>
    /// The factory finds the class by name, "EventTracker_" plus the enum name, so renaming either
    /// one alone breaks the lookup.
    /// </summary>
    [Theory]
    [InlineData(K.None, "EventTracker_None")]
    [InlineData(K.Own, "EventTracker_Own")]
    [InlineData(K.Collect, "EventTracker_Collect")]
    [InlineData(K.ReachLevel, "EventTracker_ReachLevel")]
    [InlineData(K.ReachMap, "EventTracker_ReachMap")]
    [InlineData(K.ReachTile, "EventTracker_ReachTile")]
    [InlineData(K.PassTile, "EventTracker_PassTile")]
    [InlineData(K.BuyKiosk, "EventTracker_BuyKiosk")]
    [InlineData(K.BuyBusiness, "EventTracker_BuyBusiness")]
    [InlineData(K.UpgradeKiosk, "EventTracker_UpgradeKiosk")]
    [InlineData(K.UpgradeBusiness, "EventTracker_UpgradeBusiness")]
    [InlineData(K.UpgradeKioskTotal, "EventTracker_UpgradeKioskTotal")]
    [InlineData(K.UpgradeBusinessTotal, "EventTracker_UpgradeBusinessTotal")]
    [InlineData(K.GetKiosk, "EventTracker_GetKiosk")]
    [InlineData(K.ClaimKiosk, "EventTracker_ClaimKiosk")]
    [InlineData(K.ReclaimKiosk, "EventTracker_ReclaimKiosk")]
    [InlineData(K.RecieveZorode, "EventTracker_RecieveZorode")]
    [InlineData(K.UpgradeZorode, "EventTracker_UpgradeZorode")]
    [InlineData(K.MergeZorode, "EventTracker_MergeZorode")]
    [InlineData(K.BuyGoods, "EventTracker_BuyGoods")]
    [InlineData(K.SellGoods, "EventTracker_SellGoods")]
    [InlineData(K.BuyInShop, "EventTracker_BuyInShop")]
    [InlineData(K.UpgradeHome, "EventTracker_UpgradeHome")]
    [InlineData(K.QuestComplete, "EventTracker_QuestComplete")]
    [InlineData(K.Win, "EventTracker_Win")]
    [InlineData(K.ClaimReward, "EventTracker_ClaimReward")]
    [InlineData(K.WinBoss, "EventTracker_WinBoss")]
    [InlineData(K.PlayMinigames, "EventTracker_PlayMinigames")]
    [InlineData(K.WinSmall, "EventTracker_WinSmall")]
    [InlineData(K.UpgradeZorode_Levels, "EventTracker_UpgradeZorode_Levels")]
    [InlineData(K.Upgrade_N_Zorodes_Levels, "EventTracker_Upgrade_N_Zorodes_Levels")]
    [InlineData(K.GetRovuvora, "EventTracker_GetRovuvora")]
    [InlineData(K.Spend, "EventTracker_Spend")]
    [InlineData(K.SpendShop, "EventTracker_SpendShop")]
    [InlineData(K.ThrowDouble, "EventTracker_ThrowDouble")]
    [InlineData(K.OwnANDPay, "EventTracker_OwnANDPay")]
    [InlineData(K.UpgradeKioskbyGoodsID, "EventTracker_UpgradeKioskbyGoodsID")]
    [InlineData(K.Authority, "EventTracker_Authority")]
    [InlineData(K.PassTutor, "EventTracker_PassTutor")]
    [InlineData(K.QuestReadyToComplete, "EventTracker_QuestReadyToComplete")]
    [InlineData(K.QuestStarted, "EventTracker_QuestStarted")]
    public void TheFactoryBuildsTheKindsClass_WhoseDataIsTheKindsDataType(K kind, string className)
    {
        var tracker = EventTracker.CreateEventTracker(kind);

        // With a null tracker this reports the missing class name instead of throwing.
        Assert.Equal(className, tracker?.GetType().Name);
        // The data type comes from a separate mapping that has to agree with the class; this
        // catches the two drifting apart.
        Assert.Equal(kind.GetTrackerDataType(), tracker!.GetData().GetType());
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// The numbers are cast because 42 has no enum name; it prints as its digits, hence
    /// "EventTracker_42". 26 is Ignore.
    /// </summary>
    [Theory]
    [InlineData(26, "[EventTrackerFactory] Type not found: EventTracker_Ignore")]
    [InlineData(42, "[EventTrackerFactory] Type not found: EventTracker_42")]
    public void IgnoreAndUndefinedKindsGiveNoTracker(int kind, string error)
    {
        Assert.Null(EventTracker.CreateEventTracker((K)kind));
        Assert.Equal([error], Logs.Errors);
    }

    [Fact]
    public void DataTypeOfIgnoreIsSilent_OfAnUndefinedKindLogged()
    {
        // Both lookups return null, but Ignore is a known case and leaves the log empty, while 42
        // asks for a new mapping.
        Assert.Null(K.Ignore.GetTrackerDataType());
        Assert.Empty(Logs.Errors);

        Assert.Null(((K)42).GetTrackerDataType());
        Assert.Equal(["[EventTrackerTypeExtensions] GetTrackerDataType: No data type mapping found for EEventTrackerType.42. Please add it to the switch statement."], Logs.Errors);
    }

    [Fact]
    public void ActivateDeactivateActivate_HearsEachEventOnce()
    {
        var run = new TrackerRun(K.ThrowDouble, "", 5);
        // If Deactivate left a subscription behind, activating again would hear the throw twice
        // and give 0.4 with two notifications instead of 0.2 with one.
        run.Tracker.Deactivate();
        run.Tracker.Activate(true);

        run.Raise(new PlayEvent_ThrowDouble());

        Assert.Equal(1, run.Notified);
        Assert.Equal(0.2f, run.Progress, 4);
        run.Tracker.Deactivate();
        run.Raise(new PlayEvent_ThrowDouble());
        Assert.Equal(1, run.Notified);
    }

    [Fact]
    public void UnconcernedEventsDoNotNotify()
    {
        // Neither fight changes anything: one has the wrong type, the other is lost.
        var run = new TrackerRun(K.Win, "Attack", 1).Raise(
            new PlayEvent_Fight { battleType = Fight.Data.EFightType.Defence, result = Fight.Data.EFightResult.Victory },
            new PlayEvent_Fight { battleType = Fight.Data.EFightType.Attack, result = Fight.Data.EFightResult.Defeat });
        // The second event is lower than the level already kept, so only the first one notifies.
        var upgrade = new TrackerRun(K.UpgradeZorode, "", 5).Raise(
            new PlayEvent_UpgradeZorode { zorodeID = 1, level = 3 }, new PlayEvent_UpgradeZorode { zorodeID = 1, level = 2 });
        var small = new TrackerRun(K.WinSmall, "", 1).Raise(new PlayEvent_WinSmall { result = Fight.Data.EFightResult.Victory, playerZorodeCount = 5, enemyZorodeCount = 5 });
        // Two events arrive for the listed quest, but there is a single notification, although the
        // stored progress does reach 1.
        var ready = new TrackerRun(K.QuestReadyToComplete, "Q_2_05", 1).Raise(
            new PlayEvent_QuestReadyToComplete { questID = "Q_2_05", progress = 0.5f }, new PlayEvent_QuestReadyToComplete { questID = "Q_2_05", progress = 1f });

        Assert.Equal(0, run.Notified);
        Assert.Equal(1, upgrade.Notified);
        Assert.Equal(1, small.Notified);
        Assert.Equal(1, ready.Notified);
        Assert.Equal(1f, ready.Progress);
    }

    [Fact]
    public void StrayCommasAreDroppedWithOneWarningNamingTheOwner()
    {
        // The item is parsed when the tracker is built, so the keys and the warning exist without
        // activation. Two stray commas give one warning, which quotes the whole item.
        var run = new TrackerRun(K.QuestComplete, "Q_1_02,,Q_1_03,", 1, activate: false);

        Assert.Equal(["Q_1_02", "Q_1_03"], ((EventTracker_QuestComplete.Data)run.Tracker.GetData()).quests.Keys);
        Assert.Single(Logs.Warnings, w => w.Contains("goal") && w.Contains("Q_1_02,,Q_1_03,"));
    }

    [Fact]
    public void WinBossWithoutABossIdLogsAndWaitsForBossZero()
    {
        // Without an ID the tracker still works, waiting for boss 0, so a win over that boss fills
        // the goal despite the logged error.
        var run = new TrackerRun(K.WinBoss, "", 1).Raise(new PlayEvent_WinBoss { result = Fight.Data.EFightResult.Victory, bossId = 0 });

        Assert.Contains("WinBoss tracker type requires a boss ID to be specified at goal item.", Logs.Errors);
        Assert.Equal(1f, run.Progress);
    }

    [Fact]
    public void PassingAListedTileStopsTheHeroOnlyThere()
    {
        var hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        // The hero must be reachable through the bound Game, since the tracker stops him as a side
        // effect of counting the tile.
        TestServices.Bind(new GameObject("Game").AddComponent<Game>()).hero = hero;
        hero.state = EHeroState.Moving;
        var run = new TrackerRun(K.PassTile, "C7", 2).Raise(new PlayEvent_PassTile { tileID = "C8" });
        Assert.Equal(0, run.Notified);
        Assert.Equal(EHeroState.Moving, hero.state);

        run.Raise(new PlayEvent_PassTile { tileID = "C7" });
        Assert.Equal(1, run.Notified);
        Assert.Equal(0.5f, run.Progress);
        Assert.Equal(EHeroState.None, hero.state);
    }

    [Fact]
    public void UpgradeKioskCountModeReplacesTheSmallestAndShowsTheCountAsGoal()
    {
        // T1 and T2 fill the two places; T3 at 6 then pushes out T1, the lowest at 3. Both tiles
        // left are at least 5, so 2 of 2 are met, and Goal shows the count of 2, not the level of
        // 5.
        var run = new TrackerRun(K.UpgradeKiosk, "2", 5).Raise(
            new PlayEvent_UpgradeTile { tileID = "T1", level = 3 }, new PlayEvent_UpgradeTile { tileID = "T2", level = 5 },
            new PlayEvent_UpgradeTile { tileID = "T3", level = 6 });

        Assert.Equal(new Dictionary<string, int> { ["T2"] = 5, ["T3"] = 6 }, ((EventTracker_Tile<PlayEvent_UpgradeTile>.Data)run.Tracker.GetData()).tiles);
        Assert.Equal(2, run.Tracker.Goal());
        Assert.Equal(1f, run.Progress);
    }

    /// <summary>
    /// A value of 0 falls back to the number of listed tiles, and any other value wins over it. In
    /// kiosk count mode the count 4 is shown even though the value is 2.
    /// </summary>
    [Theory]
    [InlineData(K.ReachTile, "T1,T2", 0, 2)]
    [InlineData(K.ReachTile, "T1,T2", 3, 3)]
    [InlineData(K.UpgradeKiosk, "4", 2, 4)]
    [InlineData(K.Collect, "RUB", 7, 7)]
    public void GoalIsTheValueOrTheTileCount(K kind, string item, int value, int goal)
    {
        Assert.Equal(goal, new TrackerRun(kind, item, value, activate: false).Tracker.Goal());
    }

    [Fact]
    public void SetDataTakesOnlyTheExactDataClass()
    {
        var buyKiosk = EventTracker.CreateEventTracker(K.BuyKiosk)!;
        var businessData = EventTracker.CreateEventTracker(K.BuyBusiness)!.GetData();
        // The two buy kinds share one data class, so the data is accepted, and the tracker keeps
        // that very object instead of a copy.
        buyKiosk.SetData(businessData);
        Assert.Same(businessData, buyKiosk.GetData());

        var upgradeKiosk = EventTracker.CreateEventTracker(K.UpgradeKiosk)!;
        var own = upgradeKiosk.GetData();
        // Another kind's data and the plain base class are both refused with a warning each; the
        // tracker goes on with the object it had.
        upgradeKiosk.SetData(businessData);
        upgradeKiosk.SetData(new EventTrackerData());
        Assert.Same(own, upgradeKiosk.GetData());
        Assert.Equal(2, Logs.Warnings.Count);
    }

    [Fact]
    public void EventsCountWhereverTheyHappen_WhateverDistrictTheCheckNames()
    {
        var stats = new DistrictStatistics().Enter(5);
        // The check names district 2, where nothing was recorded, while play is in 5. It limits
        // only the catch-up, so the live event still gives 1 of 2 and is recorded under 5.
        var run = new TrackerRun(K.ReachTile, "T1", 2, "Map2").Raise(new PlayEvent_ReachTile { tileID = "T1" });

        Assert.Equal(0.5f, run.Progress);
        Assert.Equal(1, stats.Tiles.GetTileData(5, "T1").reachCount);
    }

    [Fact]
    public void ReachMapFollowsTheCurrentDistrictFromInit()
    {
        var stats = new DistrictStatistics().Enter(4);
        var run = new TrackerRun(K.ReachMap, "", 4, activate: false);
        // The district is already read while the tracker is being built, so progress is full
        // without activation.
        Assert.Equal(1f, run.Progress);

        stats.Enter(1);
        // Entering a district does not refresh the tracker by itself here; this call reads the
        // district again. Progress can fall back to 0, and no notification is sent.
        run.Tracker.CallOldProgressCheck();
        Assert.Equal(0f, run.Progress);
        Assert.Equal(0, run.Notified);
    }
}
