/*
 * Checks the warehouse window from its rows and captions through to purchases, balance and
 * reported events. Most tests own some kiosks with a chosen stock, open the window, press a button
 * or call BuyGoods, then compare tiles, rubles and recorded events. Prices are 10 for soda and 25
 * for chips, so the expected sums can be worked out by hand.
 */
using Hero.Implementations;
using Map.Data;
using WarehouseWindow.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.WarehouseWindow;

public sealed class WarehouseWindowTests : WarehouseFixture
{
    [Theory]
    [InlineData(1, 8, "12%")]   // 12.5 goes to the even 12
    [InlineData(3, 8, "38%")]   // 37.5 goes to the even 38
    [InlineData(0, 8, "0%")]
    [InlineData(8, 8, "100%")]
    [InlineData(2, 3, "67%")]
    [InlineData(0, 0, "0%")]    // a capacity of 0 counts as 1
    public void StockPercentRoundsHalvesToEven(int goods, int capacity, string shown) =>
        Assert.Equal(shown, WarehouseRows.StockPercent(goods, capacity));

    [Fact]
    public void RowsFollowTheWarehouseGoodsOrderAndShowEachKiosksStock()
    {
        // Named out of board order on purpose: the expected T1, T2, T3 cannot come from the order
        // of acquiring.
        Own(("T3", 1), ("T1", 1), ("T2", 3));
        Open();

        // Soda first (T1, T2 in board order), then chips (T3); T4 and T5 are not owned.
        Assert.Equal(new[] { "T1", "T2", "T3" }, Window.rows.Select(k => k.tileID));
        var t1 = Window.drawersDict[KioskTile("T1")];
        Assert.Equal("T1, #Main/level_short#", t1.textArray[0].text);
        Assert.Equal("3", t1.textArray[1].text);
        // 1 of 8 is 12.5 and shows as 12%, 3 of 8 is 37.5 and shows as 38%, and T3 is measured
        // against its own capacity of 4, so 1 gives 25%.
        Assert.Equal("12%", t1.textArray[2].text);
        Assert.Equal("38%", Window.drawersDict[KioskTile("T2")].textArray[2].text);
        Assert.Equal("25%", Window.drawersDict[KioskTile("T3")].textArray[2].text);
        Assert.True(Window.topGroup!.activeSelf);
        Assert.False(Window.noGoodsDrawer!.activeSelf);
    }

    [Fact]
    public void BuyAllChargesExactlyTheShownTotalAcrossEveryGoodsOfTheWarehouse()
    {
        SetRub(1000);
        Own(("T1", 0), ("T2", 8), ("T3", 2), ("T4", 5));
        Open();

        // T2 is full: T1 and T4 at 10, T3 at 25.
        var shown = MFormat.CurrencyContainer(CurrencyContainer.RUB(45), dark: true, tint: false, shortThousands: false);
        Assert.Equal(shown, Window.buyAllButton!.buttonTextList[1].text);
        Assert.True(Window.buyAllButton.interactable);

        Window.buyAllButton.Click();

        Assert.Equal(1000 - 45, Rub);
        // One press adds one unit to each kiosk with room: 0 to 1, 2 to 3 and 5 to 6, while T2
        // stays at 8.
        Assert.Equal(new[] { 1, 8, 3, 6 }, new[] { "T1", "T2", "T3", "T4" }.Select(id => KioskTile(id).GoodsCount));
        // Events are grouped by goods, not by kiosk: the units for T1 and T4 arrive as one soda
        // event of 2, ahead of the chips as in the warehouse's goods list.
        Assert.Equal(new[] { "G_0_soda 2", "G_0_chips 1" }, BuyEvents);
        // The visit's counters hold units and rubles: 2 sodas and 1 chips make 3 units for 45.
        Assert.Equal(3, Window._buyedInInteraction);
        Assert.Equal(45, Window._spentInInteraction);
    }

    [Fact]
    public void BuyAllKeepsBuyingPerPressUntilEveryKioskIsFullThenIsDisabledAtZero()
    {
        SetRub(10000);
        Own(("T1", 6), ("T3", 3));
        Open();

        Window.buyAllButton!.Click();   // T1 7, T3 full
        Window.buyAllButton.Click();    // T1 full
        Window.buyAllButton.Click();    // nothing left

        // The first press costs 10 + 25, the second only 10 because T3 is full, and the third
        // nothing, leaving 9955.
        Assert.Equal(10000 - 35 - 10, Rub);
        Assert.Equal(8, KioskTile("T1").GoodsCount);
        Assert.Equal(4, KioskTile("T3").GoodsCount);
        Assert.False(Window.buyAllButton.interactable);
        // The zero total is expected with tint on, unlike the affordable total of 45, which is
        // formatted with tint off.
        var zero = MFormat.CurrencyContainer(CurrencyContainer.Zero, dark: true, tint: true, shortThousands: false);
        Assert.Equal(zero, Window.buyAllButton.buttonTextList[1].text);
        // A full kiosk's row shows the maximum caption on a disabled button.
        var row = Window.drawersDict[KioskTile("T1")].GetButton(0);
        Assert.Equal("#Main/max#", row.buttonTextList[0].text);
        Assert.False(row.interactable);
    }

    [Fact]
    public void AShortBalanceForTheTotalBuysNothingAndOffersTheMissingAmount()
    {
        // The total is 10 + 10 + 25 = 45, so 5 is missing. 40 would pay for some of the units,
        // which shows that the purchase is all or nothing.
        SetRub(40);
        Own(("T1", 0), ("T2", 0), ("T3", 0));
        Open();

        Window.buyAllButton!.Click();

        Assert.Equal(40, Rub);
        Assert.All(Window.rows, k => Assert.Equal(0, k.GoodsCount));
        Assert.Equal(new[] { "RUB 5 All Goods" }, Offers.Shown);
        Assert.Empty(BuyEvents);
    }

    /// <summary>
    /// The purchase sound has no clip here, so its plays are counted by the error logged for the
    /// missing sound.
    /// </summary>
    [Fact]
    public void OneRowBuysOneUnitAndTheVisitIsReportedOnceOnClose()
    {
        SetRub(1000);
        Own(("T1", 0));
        Open();

        for (var i = 0; i < 7; i++) Window.BuyGoods(KioskTile("T1"));
        Window.Show(false);

        Assert.Equal(7, KioskTile("T1").GoodsCount);
        Assert.Equal(1000 - 70, Rub);
        // Seven purchases of 10 reach the aggregated event as one entry of -70, not as seven of
        // -10.
        Assert.Equal(new[] { -70 }, Aggregated);
        Assert.Equal(7, BuyEvents.Count(e => e == "G_0_soda 1"));
        // All seven fell within one sound interval (no time passed), so the purchase sound played once.
        Assert.Equal(1, Logs.Errors.Count(e => e == "Can't find the 'coin_short_0' sound!"));
    }

    [Fact]
    public void WithoutOwnedKiosksTheEmptyStateShowsAndClosingReportsNothing()
    {
        Own(("T1", 0));
        // Stock alone does not make a row: a kiosk that is Captured rather than Acquired is left
        // out, which empties the list.
        KioskTile("T1").State = ETileState.Captured;
        Open();

        Assert.Empty(Window.rows);
        Assert.True(Window.noGoodsDrawer!.activeSelf);
        Assert.False(Window.topGroup!.activeSelf);
        Assert.False(Window.buyAllButton!.gameObject.activeSelf);

        Window.Show(false);
        Assert.Empty(Aggregated);
    }

    /// <summary>
    /// Four and five rows sit on either side of the limit; five is also every kiosk on the board.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheListScrollsOnlyWithMoreThanFourRows(int owned, bool scrolls)
    {
        Own(new[] { "T1", "T2", "T3", "T4", "T5" }.Take(owned).Select(id => (id, 0)).ToArray());
        Open();

        Assert.Equal(owned, Window.rows.Count);
        Assert.Equal(scrolls, Window.isScrollable);
    }

    [Fact]
    public void TheWarehouseTilesOwnOpenCallShowsTheWarehouseUnderTheHero()
    {
        Own(("T1", 0));
        var hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        // The hero stands on S1 and is known to the HUD before the tile's own call, which takes no
        // warehouse as an argument.
        hero.currentTile = Warehouse;
        Hud.hero = hero;

        Warehouse.OpenWindow();

        Assert.True(Window.rootIsActive);
        Assert.Same(Warehouse, Window.warehouse);
        Assert.Equal(new[] { "T1" }, Window.rows.Select(k => k.tileID));
    }
}
