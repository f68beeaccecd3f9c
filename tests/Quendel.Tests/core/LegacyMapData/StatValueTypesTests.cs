/*
 * Checks the arithmetic of the counter types in a map record: argument order, field-by-field
 * addition and clamping at the int limits. Each case is built from literals and needs no setup.
 */
using LegacyMapData.Data;

namespace Quendel.Tests.LegacyMapData;

public sealed class StatValueTypesTests
{
    [Fact]
    public void TileConstructorTakesStopsBeforePasses()
    {
        // Both parameters are plain ints, so swapped arguments would still compile; the reach
        // count comes first, the pass count second.
        var tile = new MapTileData(1, 2, 0, 0, 0, 0, 0);

        Assert.Equal((1, 2), (tile.reachCount, tile.passCount));
    }

    [Fact]
    public void TileSumAddsEveryField()
    {
        // Different values in all seven fields make a swapped or skipped one show up in the tuple
        // below.
        var sum = new MapTileData(1, 2, 3, 4, 5, 6, 7) + new MapTileData(10, 20, 30, 40, 50, 60, 70);

        Assert.Equal((11, 22, 33, 44, 55, 66, 77), (sum.reachCount, sum.passCount, sum.bought, sum.claimed, sum.level, sum.upgradeCount, sum.reclaimCount));
    }

    [Fact]
    public void ZorodeSumAddsLevelsLikeAnyCounter()
    {
        // Levels add up, 3 + 4 = 7, rather than keeping the higher one.
        var sum = new ZorodeData(1, 3, 2, 0) + new ZorodeData(4, 4, 3, 1);

        Assert.Equal((5, 7, 5, 1), (sum.recieveCount, sum.level, sum.upgradeCount, sum.mergeCount));
    }

    [Fact]
    public void BattleAndGoodsSumsAddFieldByField()
    {
        var battles = new BattleData(2, 3) + new BattleData(1, 0);
        var goods = new GoodsData(4, 1) + new GoodsData(6, 9);

        Assert.Equal(5, new BattleData(2, 3).sum);
        Assert.Equal((3, 3, 6), (battles.winCount, battles.loseCount, battles.sum));
        Assert.Equal((10, 10), (goods.buyCount, goods.sellCount));
        Assert.Equal(0, default(BattleData).sum);
    }

    [Fact]
    public void SumsStopAtTheTopInsteadOfWrapping()
    {
        // Plain unchecked addition would wrap MaxValue + 1 to a negative number. The result stays
        // at the limit instead, and the computed sum property and the lower limit follow the same
        // rule.
        Assert.Equal(int.MaxValue, (new GoodsData(int.MaxValue, 0) + new GoodsData(1, 0)).buyCount);
        Assert.Equal(int.MaxValue, new BattleData(int.MaxValue, 1).sum);
        Assert.Equal(int.MaxValue, (new ZorodeData(0, int.MaxValue, 0, 0) + new ZorodeData(0, 1, 0, 0)).level);
        Assert.Equal(int.MinValue, (new GoodsData(0, int.MinValue) + new GoodsData(0, -1)).sellCount);
    }
}
