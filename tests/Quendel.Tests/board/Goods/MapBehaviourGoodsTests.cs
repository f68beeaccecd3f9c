/*
 * Covers the goods methods of the board itself: handing out new goods, summing stock and room, and
 * listing the kinds sold per tile state. Each test loads kiosks, gives them an owner and a stock,
 * and calls Board directly. The owner decides what counts, as owned, captured and neutral kiosks
 * are treated differently by each query.
 */
using Map.Data;
using Quendel.Tests.Buildings;

namespace Quendel.Tests.Goods;

public sealed class MapBehaviourGoodsTests : GoodsBoardFixture
{
    [Fact]
    public void NewGoodsFillTheEmptiestOwnedKioskFirstAndTheRestIsDropped()
    {
        Load(BuildingRows.Kiosk("T1", "G_0_a", capacity: 7), BuildingRows.Kiosk("T2", "G_0_a", capacity: 5),
            BuildingRows.Kiosk("T3", "G_0_a"), BuildingRows.Kiosk("T4", "G_0_b"));
        Stock("T1", ETileState.Acquired, 3);
        Stock("T2", ETileState.Acquired, 1);
        Stock("T3", ETileState.Captured, 0);
        Stock("T4", ETileState.Acquired, 0);

        // T1 and T2 have room for 4 each, so 8 of the 10 pieces are placed and 2 are lost.
        // Captured T3 has the right kind but gets nothing, and T4 sells another kind.
        Board.AddGoods("G_0_a", 10);

        Assert.Equal(new[] { 7, 5, 0, 0 }, new[] { "T1", "T2", "T3", "T4" }.Select(id => Kiosk(id).GoodsCount));
        // The emptier kiosk was served first.
        Assert.Equal(("G_0_a", 4, 8), Changes[0]);
    }

    /// <summary>
    /// Stock of G_0_a is 3 + 6 + 4 = 13 with the captured kiosk and 9 without it. Capacity and free
    /// space count owned kiosks whatever the flag says: 7 + 10 = 17, less 9 in stock, leaves 8.
    /// Neutral T5 adds to no sum. A null id takes all kinds together: 13 + 2 = 15 pieces, capacity
    /// 27, room 16.
    /// </summary>
    [Theory]
    [InlineData("G_0_a", false, 13, 17, 8)]
    [InlineData("G_0_a", true, 9, 17, 8)]
    [InlineData("G_0_b", false, 2, 10, 8)]
    [InlineData(null, false, 15, 27, 16)]
    public void StockCapacityAndFreeSpaceSumTheMatchingKiosks(string? goods, bool onlyAcquired, int count, int capacity, int free)
    {
        Load(BuildingRows.Kiosk("T1", "G_0_a", capacity: 7), BuildingRows.Kiosk("T2", "G_0_a", capacity: 10),
            BuildingRows.Kiosk("T3", "G_0_a"), BuildingRows.Kiosk("T4", "G_0_b"), BuildingRows.Kiosk("T5", "G_0_b"));
        Stock("T1", ETileState.Acquired, 3);
        Stock("T2", ETileState.Acquired, 6);
        Stock("T3", ETileState.Captured, 4);
        Stock("T4", ETileState.Acquired, 2);
        Stock("T5", ETileState.Neutral, 5);

        Assert.Equal(count, Board.GetGoodsCount(goods, onlyAcquired));
        Assert.Equal(capacity, Board.GetTotalCapacity(goods));
        Assert.Equal(free, Board.GetTotalFreeSpace(goods));
    }

    [Fact]
    public void GoodInfosAreDistinctPerStateInRingOrder()
    {
        Load(BuildingRows.Kiosk("T1", "G_0_b"), BuildingRows.Kiosk("T2", "G_0_a"), BuildingRows.Kiosk("T3", "G_0_b"), BuildingRows.Kiosk("T4", "G_0_c"));
        Stock("T1", ETileState.Acquired, 0);
        Stock("T2", ETileState.Acquired, 0);
        Stock("T3", ETileState.Acquired, 0);
        Stock("T4", ETileState.Captured, 0);

        // G_0_b stands on T1 and T3 but is listed once, at its first place on the ring. The order
        // follows the tiles and not the ids, so it comes before G_0_a.
        Assert.Equal(new[] { "G_0_b", "G_0_a" }, Board.GetGoodInfos(ETileState.Acquired).Select(g => g.goodID));
        Assert.Equal(new[] { "G_0_c" }, Board.GetGoodInfos(ETileState.Captured).Select(g => g.goodID));
    }
}
