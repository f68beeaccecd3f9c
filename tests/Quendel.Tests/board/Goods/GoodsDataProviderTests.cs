/*
 * Checks how a goods table is turned into lookups by id and lists by district. Each test builds a
 * provider from in-memory rows through Provider, queries it, and compares both the answers and the
 * errors captured in Logs. Row and Provider are internal static, so the rows and provider they
 * build share one set of defaults: buy 10, sell 20, icon 0.
 */
using Goods.Data;
using Goods.Implementations;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.Goods;

public sealed class GoodsDataProviderTests : StaticsTestBase
{
    internal static GoodsData Row(string id, int buy = 10, int sell = 20, int icon = 0) => new() { ID = id, BuyPrice = buy, SellPrice = sell, IconID = icon };

    /// <summary>
    /// The constructor gets null and the rows arrive through SetData, so a provider has its table
    /// before the first query. Null rows are let through on purpose, because one test needs them.
    /// </summary>
    internal static GoodsDataProvider Provider(params GoodsData?[] rows)
    {
        var provider = new GoodsDataProvider(null);
        provider.SetData(rows.ToList()!);
        return provider;
    }

    [Theory]
    [InlineData("G_0_soda", true)]
    [InlineData("G_0_nothing", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void GetGoodFindsOnlyTableIdsAndNeverLogs(string? id, bool found)
    {
        var provider = Provider(Row("G_0_soda", 10, 18, 4));

        var info = provider.GetGood(id);

        Assert.Equal(found, info is not null);
        if (info is not null)
        {
            Assert.Equal(CurrencyContainer.RUB(10), info.buyPrice);
            Assert.Equal(CurrencyContainer.RUB(18), info.sellPrice);
            Assert.Equal(4, info.iconID);
            Assert.Equal("Goods/good.name.G_0_soda", info.localizedNameKey);
        }
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// The second id part is compared as a number, so "G_03_b" belongs to district 3 beside
    /// "G_3_d_big". The first part does not matter ("X_0_c" is in district 0), and a fourth part is
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "G_0_a", "X_0_c" })]
    [InlineData(3, new[] { "G_03_b", "G_3_d_big" })]
    [InlineData(7, new string[0])]
    public void DistrictGoodsMatchTheSecondPartAsANumberInTableOrder(int district, string[] expected)
    {
        var provider = Provider(Row("G_0_a"), Row("G_03_b"), Row("X_0_c"), Row("G_3_d_big"));

        Assert.Equal(expected, provider.GetMapGoodInfos(district).Select(g => g.goodID));
    }

    [Fact]
    public void DistrictGoodsAreReadAfreshOnEachWalk()
    {
        var provider = Provider(Row("G_0_a"));
        // The sequence is taken before the table changes and walked after it, so a result cached
        // at call time would still give "G_0_a".
        var goods = provider.GetMapGoodInfos(0);

        provider.SetData(new List<GoodsData> { Row("G_0_b"), Row("G_0_c") });

        Assert.Equal(new[] { "G_0_b", "G_0_c" }, goods.Select(g => g.goodID));
    }

    [Theory]
    [InlineData("G_0_a")]
    [InlineData("G")]
    [InlineData("G_x_a")]
    [InlineData("G_-1_a")]
    public void ARepeatedOrDistrictlessIdIsLoggedAndSkipped(string badId)
    {
        // The good row comes first with sell price 20 and the bad one second with 99, so for the
        // repeated id a price of 20 shows that the first row wins.
        var provider = Provider(Row("G_0_a", sell: 20), Row(badId, sell: 99), null);

        Assert.Equal(20, provider.GetGood("G_0_a")!.sellPrice.Get(EItemType.RUB).amount);
        Assert.Equal(new[] { "G_0_a" }, provider.GetMapGoodInfos(0).Select(g => g.goodID));
        if (badId != "G_0_a") Assert.Null(provider.GetGood(badId));
        Assert.Single(Logs.Errors, e => e.StartsWith("[GoodsDataProvider]") && e.Contains(" " + badId + " "));
        Assert.Single(Logs.Errors, e => e.Contains("without an id"));
    }
}
