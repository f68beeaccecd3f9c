/*
 * Checks the kiosk tile: its pass fee, its changes of owner, its stock of goods and its lap income
 * estimate. TileIncomeFixture supplies the tile, prices, money and popup helpers. The constructor
 * records bus events as text and goods changes as before and after pairs, so tests can compare
 * exact sequences. Tests that look at one step clear these lists just before it. An unupgraded
 * kiosk here holds 5 goods, sells 4 at a time and buys one for 30.
 */
using Map.Data;
using Stats.Data;

namespace Quendel.Tests.Map;

public sealed class MapTileKioskTests : TileIncomeFixture
{
    private readonly List<(string goods, int before, int after)> _goodsChanges = new();

    public MapTileKioskTests()
    {
        MEvent.Subscribe<PlayEvent_BuyTile>(this, e => Events.Add("BuyTile " + e.tileID));
        MEvent.Subscribe<PlayEvent_UpgradeTile>(this, e => Events.Add($"UpgradeTile {e.tileID} {e.level}"));
        MEvent.Subscribe<PlayEvent_GetKiosk>(this, e => Events.Add("GetKiosk " + e.kioskID));
        MEvent.Subscribe<PlayEvent_BuyKiosk>(this, e => Events.Add("BuyKiosk " + e.tileID));
        MEvent.Subscribe<PlayEvent_ClaimKiosk>(this, e => Events.Add("ClaimKiosk " + e.kioskID));
        MEvent.Subscribe<PlayEvent_ConquereKiosk>(this, e => Events.Add("ConquereKiosk " + e.tileID));
        MEvent.Subscribe<PlayEvent_ReclaimKiosk>(this, e => Events.Add("ReclaimKiosk " + e.kioskID));
        MEvent.Subscribe<PlayEvent_PassTile>(this, e => Events.Add("PassTile " + e.tileID));
        // Calls with equal before and after values are recorded too; several tests rely on seeing
        // them.
        GoodsManager.OnGoodsChanged += (g, before, after) => _goodsChanges.Add((g, before, after));
    }

    [Theory]
    [InlineData(ETileState.Acquired, 100, 1)]
    [InlineData(ETileState.Captured, 0, 0)]
    [InlineData(ETileState.Neutral, 0, 0)]
    public void PassingPaysTheFeeOnlyWhenOwnedAndAlwaysRaisesThePass(ETileState state, int paid, int popups)
    {
        // Starting from 50 shows that the fee is added to the money already there: 50 + 100 = 150
        // when owned, and still 50 otherwise.
        SetRub(50);
        Kiosk.State = state;

        Kiosk.OnPassThrough();

        Assert.Equal(50 + paid, Rub);
        var shown = ShownPopups();
        Assert.Equal(popups, shown.Count);
        if (popups > 0) Assert.Equal("+" + MFormat.CurrencyContainer(CurrencyContainer.RUB(100), true, false, false), shown[0]);
        Assert.Equal(popups, SoundPlays("fee_income_0"));
        Assert.Equal(new[] { "PassTile T1" }, Events);
    }

    [Fact]
    public void TheKioskFeeSkipsTheIncomeAdjustment()
    {
        // Profit 1.5 and a double would turn the fee of 100 into 300 if the adjustment applied, as
        // it does for a business.
        StartGame(profit: 1.5f, rolledDouble: true);
        Kiosk.State = ETileState.Acquired;

        Kiosk.OnPassThrough();

        Assert.Equal(100, Rub);
    }

    [Fact]
    public void TheFeeFollowsTheKioskLevel()
    {
        Kiosk.State = ETileState.Acquired;
        // These two stats together bring the kiosk to level 4, which is the level the fee is read
        // from.
        Kiosk.SetUpgradableStatValue(EStatType.Capacity, 3);
        Kiosk.SetUpgradableStatValue(EStatType.Sales, 2);

        Kiosk.OnPassThrough();

        Assert.Equal(4, Kiosk.level);
        // Level 4 of 9 from 100 to 900.
        Assert.Equal(400, Rub);
    }

    [Fact]
    public void BuyingAcquiresAndRaisesTheKioskEventsAfterTheTileOnes()
    {
        Kiosk.BuyTile(false, false);

        Assert.Equal(ETileState.Acquired, Kiosk.State);
        Assert.Equal(new[] { "BuyTile T1", "UpgradeTile T1 1", "GetKiosk T1", "BuyKiosk T1" }, Events);
        // Buying announces the goods even though the stock stays at 0, so listeners learn of a
        // kiosk that has become active.
        Assert.Equal(new[] { (Goods, 0, 0) }, _goodsChanges);
        Assert.Equal(1, SoundPlays("kiosk_buy"));
    }

    [Fact]
    public void WinningTheClaimFightAcquiresWithTheClaimEventsInOrder()
    {
        // Locked beforehand so that the test can see the lock being lifted by the win.
        Kiosk.LockOnThisLap();

        Kiosk.AcquireTile(false, false);

        Assert.Equal(ETileState.Acquired, Kiosk.State);
        Assert.False(Kiosk.IsLockedForThisVisit());
        // Unlike a purchase, a win raises no BuyTile event, and GetKiosk comes before the upgrade
        // instead of after it.
        Assert.Equal(new[] { "GetKiosk T1", "ClaimKiosk T1", "UpgradeTile T1 1", "ConquereKiosk T1" }, Events);
        Assert.Equal(1, SoundPlays("buy_tile_0"));
    }

    [Fact]
    public void CaptureNotifiesTheGoodsAndReclaimDoesNotNotifyAgain()
    {
        Kiosk.BuyTile(false, false);
        Kiosk.AddGoods(3);
        // The purchase and the added goods have already filled both lists, so they are emptied to
        // leave the capture alone.
        _goodsChanges.Clear();
        Events.Clear();

        Kiosk.CaptureTile();
        Assert.Equal(ETileState.Captured, Kiosk.State);
        // Capture keeps the stock of 3, so the notice carries equal values; it signals the change
        // of owner, not of amount.
        Assert.Equal(new[] { (Goods, 3, 3) }, _goodsChanges);

        _goodsChanges.Clear();
        Kiosk.ReclaimTile(false, false);

        Assert.Equal(ETileState.Acquired, Kiosk.State);
        Assert.Equal(new[] { "ReclaimKiosk T1" }, Events);
        Assert.Empty(_goodsChanges);
    }

    /// <summary>
    /// The result is the change actually made, not the one asked for. With room for 5, 2 + 10 stops
    /// at 5 and returns 3; 2 - 10 stops at 0 and returns -2; a full kiosk returns 0.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 3)]
    [InlineData(2, -10, -2)]
    [InlineData(2, 1, 1)]
    [InlineData(5, 1, 0)]
    public void AddingGoodsStaysWithinStockAndCapacity(int have, int count, int added)
    {
        Kiosk.State = ETileState.Acquired;
        Kiosk.GoodsCount = have;

        Assert.Equal(added, Kiosk.AddGoods(count));
        Assert.Equal(have + added, Kiosk.GoodsCount);
        Assert.InRange(Kiosk.GoodsCount, 0, Kiosk.GetCapacity());
    }

    /// <summary>
    /// A purchase takes 30, so 100 leaves 70 and 29 is one short. A full kiosk refuses and keeps
    /// the money, and a stock set to 7 ends up as the capacity of 5.
    /// </summary>
    [Theory]
    [InlineData(0, 100, true, 70, 1)]
    [InlineData(4, 100, true, 70, 5)]
    [InlineData(5, 100, false, 100, 5)]
    [InlineData(7, 100, false, 100, 5)]
    [InlineData(0, 29, false, 29, 0)]
    public void BuyingGoodsPaysTheBuyPriceUntilFull(int have, int rub, bool bought, int rubAfter, int stockAfter)
    {
        Kiosk.State = ETileState.Acquired;
        Kiosk.GoodsCount = have;
        SetRub(rub);

        Assert.Equal(bought, Kiosk.BuyGoods(1));
        Assert.Equal(rubAfter, Rub);
        Assert.Equal(stockAfter, Kiosk.GoodsCount);
    }

    /// <summary>
    /// Up to 4 goods go at once: 3 are all taken, while 5 leave 1.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0)]
    [InlineData(5, 4, 1)]
    [InlineData(0, 0, 0)]
    public void TheLapSaleAndTheLossTakeUpToTheSales(int have, int removed, int left)
    {
        Kiosk.State = ETileState.Acquired;
        Kiosk.GoodsCount = have;
        Assert.Equal(removed, Kiosk.SellGoods());
        Assert.Equal(left, Kiosk.GoodsCount);

        // SellGoods has already reduced the stock, so it is set back to give LoseGoods the same
        // start. Clearing the list drops the notices from the sale and from this assignment.
        Kiosk.GoodsCount = have;
        _goodsChanges.Clear();
        Kiosk.LoseGoods();
        Assert.Equal(left, Kiosk.GoodsCount);
        // One notice is expected in every row, even for an empty kiosk, where it reads 0 to 0.
        Assert.Equal(new[] { (Goods, have, left) }, _goodsChanges);
    }

    [Theory]
    // Without a Sales upgrade there is no income estimate at all.
    [InlineData(ETileState.Acquired, 0, 9, true, 0)]
    [InlineData(ETileState.Captured, 2, 9, true, 0)]
    // allMax counts the stored Sales level (2) as goods sold, not its Sales value (8): 10 × 2 + fee 200.
    [InlineData(ETileState.Acquired, 2, 9, true, 220)]
    // Otherwise the stock caps it: 10 × 1 + 200.
    [InlineData(ETileState.Acquired, 2, 1, false, 210)]
    [InlineData(ETileState.Acquired, 2, 9, false, 220)]
    public void TheLapIncomeEstimateKeepsItsSalesLevelQuirk(ETileState state, int salesLevel, int goods, bool allMax, int rub)
    {
        Kiosk.State = state;
        // A level of 0 means that Sales is left unset, which is the case of the first row.
        if (salesLevel > 0) Kiosk.SetUpgradableStatValue(EStatType.Sales, salesLevel);
        Kiosk.GoodsCount = goods;

        Assert.Equal(rub, Kiosk.GetIncomeMax(allMax).Get(EItemType.RUB).amount);
    }

    [Fact]
    public void TheLapIncomeEstimateIsAdjusted()
    {
        StartGame(profit: 1.5f, rolledDouble: true);
        Kiosk.State = ETileState.Acquired;
        Kiosk.SetUpgradableStatValue(EStatType.Sales, 2);

        // The unadjusted estimate is 10 × 2 + 200 = 220; × 1.5 and doubled, it is 660. The
        // estimate thus includes the adjustment that the pass fee itself skips.
        Assert.Equal(660, Kiosk.GetIncomeMax(true).Get(EItemType.RUB).amount);
    }

    [Fact]
    public void AKioskWithoutABuildingsRowLogsAndHasNoGoods()
    {
        // Loading an empty list leaves T1 without a row. The lookup then returns null and logs the
        // tile id instead of throwing.
        Buildings.LoadBuildingsData([]);

        Assert.Null(Kiosk.GetGoodsInfo());
        Assert.Contains("Couldn't find kiosk info for tile T1", Logs.Errors);
    }
}
