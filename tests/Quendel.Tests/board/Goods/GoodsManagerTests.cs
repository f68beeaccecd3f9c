/*
 * Exercises the static GoodsManager against a small board: lap sale, loss of goods, the list of
 * goods on the map, change reports and prices. A test loads kiosks with Load, sets owner and stock
 * with Stock, calls the manager, then reads the kiosks and the recorded Sold and Changes lists.
 * The tuples in Changes are goods id, board stock before, and board stock after. Load has to come
 * before Stock, since Stock addresses a loaded tile by its id.
 */
using Map.Data;
using Quendel.Tests.Buildings;

namespace Quendel.Tests.Goods;

public sealed class GoodsManagerTests : GoodsBoardFixture
{
    public static TheoryData<bool, int[], int> LapSales => new()
    {
        // Up to the sales value each: 3 + 2 sold, 2 left.
        { false, new[] { 2, 0 }, 5 },
        // The sell-everything lap event empties both.
        { true, new[] { 0, 0 }, 7 },
    };

    [Theory]
    [MemberData(nameof(LapSales))]
    public void TheLapSaleSellsPerKioskThenReportsAndPaysOncePerGoodsKind(bool withoutLimitations, int[] left, int sold)
    {
        Load(BuildingRows.Kiosk("T1", "G_0_a"), BuildingRows.Kiosk("T2", "G_0_a"), BuildingRows.Kiosk("T3", "G_0_b"), BuildingRows.Kiosk("T4", "G_0_c"));
        Stock("T1", ETileState.Acquired, 5);
        Stock("T2", ETileState.Acquired, 2);
        Stock("T3", ETileState.Acquired, 0);
        // Neutral and captured kiosks take no part in the sale.
        Stock("T4", ETileState.Captured, 4);
        // Read after the board is set up and before the sale, so the difference at the end is the
        // income of this sale alone.
        var before = Rubles;

        GoodsManager.SellGoods(withoutLimitations);

        Assert.Equal(new[] { left[0], left[1] }, new[] { Kiosk("T1").GoodsCount, Kiosk("T2").GoodsCount });
        Assert.Equal(4, Kiosk("T4").GoodsCount);
        // T1 and T2 sell the same kind and share one entry. G_0_b is reported with 0 because its
        // kiosk is owned but empty, while G_0_c is missing because T4 is captured.
        Assert.Equal(new (string?, int)[] { ("G_0_a", sold), ("G_0_b", 0) }, Sold);
        Assert.Equal(new[] { ("G_0_a", 7, 7 - sold), ("G_0_b", 0, 0) }, Changes);
        // Each piece brings the sell price of 20, so the limited sale of 5 pays 100 and the
        // unlimited sale of 7 pays 140.
        Assert.Equal(20 * sold, Rubles - before);
    }

    [Fact]
    public void WithoutABoardTheSaleAndQueriesDoNothing()
    {
        // Subscribed by the test itself, so that an empty Changes list means no event was raised.
        GoodsManager.OnGoodsChanged += (id, b, a) => Changes.Add((id, b, a));

        GoodsManager.SellGoods(false);
        GoodsManager.LoseGoods();

        Assert.Empty(Sold);
        Assert.Empty(Changes);
        Assert.Equal(0, GoodsManager.GetGoodsCount("G_0_a"));
        Assert.Empty(GoodsManager.GetMapGoods());
    }

    [Fact]
    public void OnlyCapturedKiosksLoseGoodsAndEachLossIsReported()
    {
        Load(BuildingRows.Kiosk("T1", "G_0_a", sales: 3), BuildingRows.Kiosk("T2", "G_0_a", sales: 3));
        Stock("T1", ETileState.Captured, 2);
        Stock("T2", ETileState.Acquired, 5);

        // T1 holds 2 with a sales value of 3, so the loss stops at zero. The report counts owned
        // and captured stock together: 2 + 5 = 7 before, 5 after.
        GoodsManager.LoseGoods();

        Assert.Equal(0, Kiosk("T1").GoodsCount);
        Assert.Equal(5, Kiosk("T2").GoodsCount);
        Assert.Equal(new[] { ("G_0_a", 7, 5) }, Changes);
    }

    [Fact]
    public void MapGoodsListOwnedAndEnemyOnlyKindsByAscendingSellPrice()
    {
        Load(BuildingRows.Kiosk("T1", "G_0_c"), BuildingRows.Kiosk("T2", "G_0_a"), BuildingRows.Kiosk("T3", "G_0_b"),
            BuildingRows.Kiosk("T4", "G_0_a"), BuildingRows.Kiosk("T5", "G_0_c"));
        Stock("T1", ETileState.Acquired, 1);
        Stock("T2", ETileState.Captured, 4);
        Stock("T3", ETileState.Acquired, 2);
        Stock("T4", ETileState.Captured, 3);
        Stock("T5", ETileState.Neutral, 9);

        var goods = GoodsManager.GetMapGoods();

        // G_0_a adds up its two captured kiosks, 4 + 3 = 7, and carries true because no owned
        // kiosk sells it. G_0_c counts 1, as the 9 in neutral T5 are left out. The kiosks were
        // loaded in the order c, a, b, so the result order has to come from sorting.
        Assert.Equal(new[] { new MapGoods("G_0_b", 2, false), new MapGoods("G_0_a", 7, true), new MapGoods("G_0_c", 1, false) }, goods);
    }

    [Fact]
    public void KioskChangesAndBoardReloadsAreReportedWithTheBoardStock()
    {
        Load(BuildingRows.Kiosk("T1", "G_0_a"), BuildingRows.Kiosk("T2", "G_0_a"));
        Stock("T1", ETileState.Acquired, 3);
        Stock("T2", ETileState.Captured, 1);

        Kiosk("T1").AddGoods(2);
        GoodsManager.OnKioskAcquired("G_0_a");
        GoodsManager.OnMapChanged();

        // Board stock starts at 3 + 1 = 4. Adding 2 gives 4 to 6, an acquired kiosk repeats the
        // current 6 on both sides, and a map change is announced with an empty id and zeros.
        Assert.Equal(new[] { ("G_0_a", 4, 6), ("G_0_a", 6, 6), ("", 0, 0) }, Changes);
    }

    [Fact]
    public void AnUnknownGoodsIdIsPricedZeroWithAnError()
    {
        Assert.Equal(CurrencyContainer.RUB(20), GoodsManager.GetGoodsSellPrice("G_0_a"));
        Assert.Equal(CurrencyContainer.RUB(10), GoodsManager.GetGoodsBuyPrice("G_0_a"));
        Assert.Equal(CurrencyContainer.RUB(0), GoodsManager.GetGoodsSellPrice("G_0_zzz"));
        Assert.Single(Logs.Errors, e => e.StartsWith("[GoodsManager]") && e.Contains("G_0_zzz"));
    }

    [Theory]
    [InlineData(ETransactionType.Sell, 25)]
    [InlineData(ETransactionType.Buy, 10)]
    public void AHomeBonusOnOneSideChangesOnlyThatPrice(ETransactionType side, int expected)
    {
        // The modifier is registered for the sell side and names two goods in one comma-separated
        // list. The sell price becomes 20 × 1.25 = 25 and the buy price stays at 10.
        global::ModifierStacks.Implementations.ModifierStacksManager.AddModifier(
            new global::ModifierStacks.Data.MSI_GoodsPrice(ETransactionType.Sell, "G_0_a,G_0_b"), new global::ModifierStacks.Data.Modifier(1.25f));

        var price = side == ETransactionType.Sell ? GoodsManager.GetGoodsSellPrice("G_0_a") : GoodsManager.GetGoodsBuyPrice("G_0_a");

        Assert.Equal(CurrencyContainer.RUB(expected), price);
    }
}
