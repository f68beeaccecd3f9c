/*
 * Checks the event kinds that fill, change or sell the stock of owned kiosks. Each test owns some
 * of T1, T2 and T3 with a chosen stock, starts a kind or asks whether it is available, then
 * compares kiosk stock with what the kind recorded or shows. The expected numbers come from the
 * fixture: capacity 10, goods a selling at 10 and goods b at 5. Kiosks that are not owned are no
 * targets, which several tests use to leave a single candidate.
 */
using GameEvents.Data;
using GameEvents.Kinds;
using Map.Data;

namespace Quendel.Tests.GameEventKinds;

public sealed class GoodsKindsTests : KindsFixture
{
    [Theory]
    // Kiosks T1 and T2 carry goods a, T3 goods b; arguments match on the part after the last "_".
    [InlineData("G_7_a", new[] { "G_0_a:10" }, 10, 10, 2)]
    [InlineData("a", new[] { "G_0_a:10" }, 10, 10, 2)]
    [InlineData("b,x_a", new[] { "G_0_a:10", "G_0_b:8" }, 10, 10, 10)]
    [InlineData("", new[] { "G_0_a:10", "G_0_b:8" }, 10, 10, 10)]
    public void GetGoodsFillsTheMatchingOwnedKiosksToCapacity(string args, string[] given, int t1, int t2, int t3)
    {
        // T1 is already full and T2 empty, so goods a gain 0 + 10 = 10, summed per goods over both
        // kiosks. T3 has room for 10 - 2 = 8. With "b,x_a" goods a are still listed first, so the
        // argument order does not set the order of the result.
        Own("T1", 10);
        Own("T2", 0);
        Own("T3", 2);
        var kind = Bind(new GameEvent_GetGoods(), Row(0, 0, args: args));

        kind.OnStart(false);

        Assert.Equal(given, kind.goodsGiven.Select(g => $"{g.Key}:{g.Value}"));
        Assert.Equal([t1, t2, t3], new[] { Kiosk("T1").GoodsCount, Kiosk("T2").GoodsCount, Kiosk("T3").GoodsCount });
    }

    [Theory]
    [InlineData("c", false)]
    [InlineData("a", true)]
    [InlineData("", true)]
    public void GetGoodsIsAvailableOnlyWithAnOwnedKioskOfItsGoods(string args, bool available)
    {
        var template = new GameEvent_GetGoods();
        // With no kiosk owned yet, even an empty argument, which matches all goods, finds nothing
        // to fill.
        Assert.False(template.IsAvailable(Row(0, 0, args: args)));

        Own("T1");

        Assert.Equal(available, template.IsAvailable(Row(0, 0, args: args)));
    }

    [Fact]
    public void GetGoodsShowsEachGoodsIconWithItsCountAndCopiesStartEmpty()
    {
        Own("T1", 4);
        Own("T3", 7);
        var template = new GameEvent_GetGoods();
        var kind = Bind(template, Row(0, 0, args: ""));

        kind.OnStart(false);

        // Free space gives the counts, 10 - 4 = 6 and 10 - 7 = 3. The icon numbers 3 and 4 are the
        // last values of the fixture's goods rows.
        var expected = (MFormat.GoodsIcon(3, true) + " 6, " + MFormat.GoodsIcon(4, true) + " 3").Color(VornDB.TEXT_GREEN);
        Assert.Equal(expected, kind.GetValuesAsString());
        // A copy must have its own goodsGiven; if it shared the template's, one event's gifts
        // would show up in the next.
        Assert.Empty(template.goodsGiven);
        Assert.Equal("", Bind(template, Row(0, 0)).GetValuesAsString());
    }

    [Fact]
    public void ABadGoodsChangeTakesWhatTheKioskHoldsAndShowsTheRequestedChange()
    {
        Own("T3", 3);
        var kind = Bind(new GameEvent_GoodsChange(), Row(-0.5f, -0.5f, EGameEventImpact.Bad, args: "b"));

        kind.OnStart(false);

        Assert.Same(Kiosk("T3"), kind.Kiosk);
        Assert.Equal(0, Kiosk("T3").GoodsCount);
        // Half of the capacity of 10 is 5. The kind keeps that request and shows it, although only
        // 3 could be taken.
        Assert.Equal(-5, kind.goods);
        Assert.Equal((MFormat.GoodsIcon(4, true) + " -5").Color(VornDB.TEXT_RED), kind.GetValuesAsString());
    }

    [Theory]
    // A bad row needs stock to take, any other row free space to fill.
    [InlineData(EGameEventImpact.Bad, 0, false)]
    [InlineData(EGameEventImpact.Bad, 1, true)]
    [InlineData(EGameEventImpact.Good, 10, false)]
    [InlineData(EGameEventImpact.Good, 9, true)]
    [InlineData(EGameEventImpact.Neutral, 0, true)]
    public void GoodsChangeNeedsAKioskOfTheGoodsThatCanChange(EGameEventImpact impact, int stock, bool available)
    {
        Own("T3", stock);

        // The value is 0.5 for bad rows too, so the impact and not the sign decides whether stock
        // or free space is needed.
        Assert.Equal(available, new GameEvent_GoodsChange().IsAvailable(Row(0.5f, 0.5f, impact, args: "b")));
        // Here the argument must be the bare last part of the goods id; the full id finds no
        // kiosk, unlike in GetGoods.
        Assert.False(new GameEvent_GoodsChange().IsAvailable(Row(0.5f, 0.5f, impact, args: "G_0_b")));
    }

    [Fact]
    public void AGoodGoodsChangeAddsAShareOfCapacityWithinTheFreeSpace()
    {
        Own("T1", 8);
        var kind = Bind(new GameEvent_GoodsChange(), Row(0.3f, 0.3f, args: "a"));

        kind.OnStart(false);

        // 0.3 of the capacity of 10 is 3, but only 2 fit on top of 8. T2 has the same goods and is
        // not owned, so T1 is the sure pick.
        Assert.Equal(3, kind.goods);
        Assert.Equal(10, Kiosk("T1").GoodsCount);
    }

    [Fact]
    public void WithoutCandidatesGoodsChangeDoesNothing()
    {
        var kind = Bind(new GameEvent_GoodsChange(), Row(0.3f, 0.3f, args: "a"));

        // A screen is asked for, yet none may open when no kiosk was found.
        kind.OnStart(true);

        Assert.Null(kind.Kiosk);
        Assert.Equal("", kind.GetValuesAsString());
        Assert.False(ScreenShown);
    }

    [Fact]
    public void SellAllSellsEveryStockPastTheLapLimitAndIsOnlyDrawnWithGoodsOnTheBoard()
    {
        var template = new GameEvent_SellAllGoods();
        Own("T1");
        // Owning a kiosk is not enough: its stock is still 0.
        Assert.False(template.IsAvailable(Row(0, 0)));
        Own("T1", 9);
        Own("T3", 4);
        Assert.True(template.IsAvailable(Row(0, 0)));

        Bind(template, Row(0, 0)).OnStart(false);

        Assert.Equal(0, Kiosk("T1").GoodsCount + Kiosk("T3").GoodsCount);
        Assert.Equal(9 * 10 + 4 * 5, Balance(EItemType.RUB));
        // The screen opens even though OnStart was given false.
        Assert.True(ScreenShown);
    }
}
