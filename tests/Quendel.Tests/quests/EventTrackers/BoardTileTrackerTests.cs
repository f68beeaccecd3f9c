/*
 * Tests the two tracker kinds that take progress from the kiosks on the loaded board. The
 * constructor loads six kiosks and sets who owns them; each test then starts a TrackerRun, which
 * reads that board. Ownership decides monopolies, and the Sales level decides goods upgrades.
 */
using Map.Data;
using Quendel.Tests.Buildings;
using Quendel.Tests.Goods;
using Stats.Data;
using K = EEventTrackerType;

namespace Quendel.Tests.EventTrackers;

/// <summary>The kinds that read the board on screen: kiosks of three goods, some of them owned.</summary>
public sealed class BoardTileTrackerTests : GoodsBoardFixture
{
    public BoardTileTrackerTests()
    {
        Load(BuildingRows.Kiosk("T1", "G_0_a"), BuildingRows.Kiosk("T2", "G_0_a"),
            BuildingRows.Kiosk("T3", "G_0_b"), BuildingRows.Kiosk("T4", "G_0_b"), BuildingRows.Kiosk("T5", "G_0_b"),
            BuildingRows.Kiosk("T6", "G_0_c"));
        foreach (var id in new[] { "T1", "T2", "T3", "T4", "T6" }) Stock(id, ETileState.Acquired, 0);
        // T5 is captured, not acquired, which breaks the monopoly on G_0_b; G_0_a and G_0_c stay
        // complete. An empty item with value 2 is therefore full, and "G_0_a,G_0_b" reaches 1 of
        // 2.
        Stock("T5", ETileState.Captured, 0);
    }

    [Theory]
    [InlineData("", 2, 1f)]
    [InlineData("G_0_a,G_0_b", 2, 0.5f)]
    [InlineData("G_0_c,beer", 1, 1f)]
    public void MonopoliesCatchUpFromTheOwnedKiosks(string item, int value, float expected)
    {
        var run = new TrackerRun(K.GetRovuvora, item, value, "Map7");

        Assert.Equal(expected, run.Progress, 4);
        // No kiosk sells beer, so its entry stays false, yet G_0_c alone meets the value of 1.
        if (item.Contains("beer")) Assert.False(((EventTracker_GetRovuvora.Data)run.Tracker.GetData()).monopolies["beer"]);
    }

    [Fact]
    public void GoodsLevelsAreReadLiveFromTheBestKioskOfEachGoods()
    {
        Kiosk("T2").SetUpgradableStatValue(EStatType.Sales, 4);
        Kiosk("T3").SetUpgradableStatValue(EStatType.Sales, 2);
        var run = new TrackerRun(K.UpgradeKioskbyGoodsID, " G_0_a , g_0_b ", 3);

        Assert.Equal(["G_0_a", "g_0_b"], ((EventTracker_UpgradeKioskbyGoodsID.Data)run.Tracker.GetData()).goodsIDs);
        // Goods that reach the level are counted, not averaged: G_0_a has 4 of 3 and G_0_b only 2,
        // which gives 1 of 2.
        Assert.Equal(0.5f, run.Progress, 4);
        Assert.Equal(3, run.Tracker.Goal());

        // No event is raised here; reading Progress again is enough to see the new level.
        Kiosk("T4").SetUpgradableStatValue(EStatType.Sales, 3);
        Assert.Equal(1f, run.Progress, 4);

        // IDs match without regard to case or outer spaces, so the first event notifies; G_0_c is
        // not listed and does not.
        run.Raise(new PlayEvent_UpgradeKioskbyGoodsID { goodsID = "g_0_A " }, new PlayEvent_UpgradeKioskbyGoodsID { goodsID = "G_0_c" });
        Assert.Equal(1, run.Notified);
    }
}
