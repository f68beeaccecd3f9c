/*
 * Pins down how BuildingsDataDataProvider turns raw rows into kiosk, business and warehouse
 * records. Each test builds rows, loads them through BuildingRows.Provider and reads the records
 * back by id. The first letter of the id decides the kind of record, and the raw row stays
 * reachable beside it. The stat tests check the linear steps between a row's start and maximum
 * values, and the log is compared wherever an input is bad or missing.
 */
using Buildings.Data;
using Quendel.Tests.SharedUtilities;
using Stats.Data;

namespace Quendel.Tests.Buildings;

public sealed class BuildingsDataDataProviderTests : StaticsTestBase
{
    [Theory]
    [InlineData("T1")]
    [InlineData("B1")]
    [InlineData("S1")]
    public void ARepeatedIdKeepsTheFirstRowAndLogsTheOthers(string id)
    {
        var first = BuildingRows.Row(id);
        first.BannerImageID = 7;
        first.GoodsID = "G_0_a";
        var second = BuildingRows.Row(id);
        second.BannerImageID = 9;
        // The second row is passed twice, so two repeats must give two errors and neither may
        // replace banner 7 with 9.
        var provider = BuildingRows.Provider(first, second, second, BuildingRows.Row("T9"));

        // Reads the banner through the lookup of the id's own kind, so the rule is checked for all
        // three record types.
        var banner = id[0] switch
        {
            'T' => provider.GetKioskInfo(id)?.bannerImageID,
            'B' => provider.GetBusinessInfo(id)?.bannerImageID,
            _ => provider.GetWarehouseInfo(id)?.bannerImageID,
        };
        Assert.Equal(7, banner);
        Assert.Same(first, provider.GetBuildingsData(id));
        // Other buildings of that kind still load.
        Assert.NotNull(provider.GetKioskInfo("T9"));
        Assert.Equal(2, Logs.Errors.Count(e => e.StartsWith("[BuildingsDataDataProvider]") && e.Contains(id)));
    }

    [Fact]
    public void EachRowBecomesTheRecordOfItsFirstLetterOnly()
    {
        // X1 has an id but a letter of no known kind; the null row and the empty id are the two
        // entries expected in the log.
        var provider = BuildingRows.Provider(BuildingRows.Row("T1"), BuildingRows.Row("B1"), BuildingRows.Row("S1"), BuildingRows.Row("X1"), null,
            new BuildingsData { ID = "" });

        Assert.NotNull(provider.GetKioskInfo("T1"));
        Assert.Null(provider.GetBusinessInfo("T1"));
        Assert.NotNull(provider.GetBusinessInfo("B1"));
        Assert.NotNull(provider.GetWarehouseInfo("S1"));
        Assert.Null(provider.GetKioskInfo("X1"));
        Assert.Null(provider.GetBusinessInfo("X1"));
        Assert.Null(provider.GetWarehouseInfo("X1"));
        Assert.Equal(2, Logs.Errors.Count(e => e.Contains("without an id")));
    }

    [Fact]
    public void AMissingRawRowIsLoggedButMissingRecordsAreSilent()
    {
        var provider = BuildingRows.Provider(BuildingRows.Row("T1"));

        Assert.Null(provider.GetBuildingsData("T7"));
        Assert.Null(provider.GetKioskInfo("T7"));
        Assert.Null(provider.GetWarehouseInfo("T7"));
        // Compares the whole log, so the two record lookups after the raw one must have added
        // nothing.
        Assert.Equal(new[] { "[BuildingsDataDataProvider]: Can't find building data for T7" }, Logs.Errors);
    }

    /// <summary>
    /// An empty text gives one empty entry here, whereas KioskGangPresetsSplitAtCommas expects an
    /// empty array for the same text.
    /// </summary>
    [Theory]
    [InlineData("G_0_a,,G_0_b", new[] { "G_0_a", "", "G_0_b" })]
    [InlineData("G_0_a", new[] { "G_0_a" })]
    [InlineData("", new[] { "" })]
    public void WarehouseGoodsKeepEmptyEntries(string text, string[] expected)
    {
        var row = BuildingRows.Row("S1");
        row.GoodsID = text;

        Assert.Equal(expected, BuildingRows.Provider(row).GetWarehouseInfo("S1")!.goods);
    }

    [Theory]
    [InlineData("", new string[0])]
    [InlineData("kiosk_a", new[] { "kiosk_a" })]
    [InlineData("kiosk_a,kiosk_b", new[] { "kiosk_a", "kiosk_b" })]
    public void KioskGangPresetsSplitAtCommas(string text, string[] expected)
    {
        var row = BuildingRows.Row("T1");
        row.MobsterIDs = text;

        Assert.Equal(expected, BuildingRows.Provider(row).GetKioskInfo("T1")!.GangPresetIds);
    }

    [Fact]
    public void KioskStatsFollowTheRowRanges()
    {
        // Levels drives the plain stats and UpgradeLevels the upgradable ones; 5 and 4 differ so
        // that a mix-up changes the results.
        var row = new BuildingsData
        {
            ID = "T1", GoodsID = "G_0_a", CostRUB = 800, CostUSD = 2, Levels = 5, MobPowerFactor = 1.5f,
            StatExpStart = 10, StatExpMax = 50,
            StatFeeRUBStart = 20, StatFeeRUBMax = 100,
            StatUpgradePriceRUBStart = 100, StatUpgradePriceRUBMax = 400,
            UpgradeLevels = 4,
            StatCapacityUpgStart = 10, StatCapacityUpgMax = 40,
            StatSalesUpgStart = 3, StatSalesUpgMax = 12,
            StatCapacityUpgRUBStart = 300, StatCapacityUpgRUBMax = 900, StatCapacityUpgUSDStart = 1, StatCapacityUpgUSDMax = 3,
        };
        var kiosk = BuildingRows.Provider(row).GetKioskInfo("T1")!;

        Assert.Equal("G_0_a", kiosk.goods);
        Assert.Equal(1.5f, kiosk.mobPowerFactor);
        Assert.Equal(CurrencyContainer.RUB_USD(800, 2), kiosk.cost);
        Assert.Equal(new[] { EStatType.Exp, EStatType.Fee, EStatType.UpgradePrice }, kiosk.stats.Keys);
        Assert.Equal(new[] { EStatType.Capacity, EStatType.Sales }, kiosk.upgradableStats.Keys);
        // Five levels make four steps from 10 to 50, so level 3 is 10 + 2 × 10 = 30.
        Assert.Equal(30, kiosk.GetStat(EStatType.Exp)!.GetValue(3));
        Assert.Equal(CurrencyContainer.RUB(100), kiosk.GetStat(EStatType.Fee)!.GetValue(5));
        // Upgrade prices span one level fewer: the top price is reached at level 4 of 5.
        Assert.Equal(CurrencyContainer.RUB(400), kiosk.GetStat(EStatType.UpgradePrice)!.GetValue(4));
        Assert.Equal(40, kiosk.GetUpgradableStat(EStatType.Capacity)!.GetValue(4));
        // Four upgrade levels make three steps from 3 to 12, so level 2 is 3 + 3 = 6.
        Assert.Equal(6, kiosk.GetUpgradableStat(EStatType.Sales)!.GetValue(2));
        var capacity = (StatContainerUpgradableRange<int>)kiosk.GetUpgradableStat(EStatType.Capacity)!;
        // These prices also span one level fewer, 1 to 3: level 2 is halfway, 600 between 300 and
        // 900, and 2 between 1 and 3.
        Assert.Equal(CurrencyContainer.RUB_USD(600, 2), capacity.GetUpgradePrice(2));
        // A stat is found only through its own group; asking the other group gives null, not an
        // exception.
        Assert.Null(kiosk.GetStat(EStatType.Capacity));
        Assert.Null(kiosk.GetUpgradableStat(EStatType.Exp));
    }

    [Fact]
    public void BusinessesKeepOnlyTheSimpleStats()
    {
        var row = BuildingRows.Row("B1");
        row.CostRUB = 2500;
        row.StatFeeRUBStart = 100;
        row.StatFeeRUBMax = 300;
        var business = BuildingRows.Provider(row).GetBusinessInfo("B1")!;

        Assert.Equal(CurrencyContainer.RUB_USD(2500, 0), business.price);
        Assert.Equal(new[] { EStatType.Exp, EStatType.Fee, EStatType.UpgradePrice }, business.stats.Keys);
        // Row sets three levels, so level 2 lies halfway between 100 and 300.
        Assert.Equal(CurrencyContainer.RUB(200), business.GetStat(EStatType.Fee)!.GetValue(2));
        Assert.Null(business.GetStat(EStatType.Sales));
    }
}
