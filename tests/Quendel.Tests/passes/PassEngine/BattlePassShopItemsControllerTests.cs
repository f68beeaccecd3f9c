/*
 * Checks how BattlePassShopItemsController gathers the shop products of its pass providers and
 * turns a store's price text into a number. The price text comes from a delegate that returns a
 * fixed string, so the parsing is tested without a store.
 */
using BattlePass.Implementations;
using BattlePass.Interfaces;
using Quendel.Tests.SharedUtilities;
using Shop.Data;
using Zorodes.Engine;

namespace Quendel.Tests.PassEngine;

public sealed class BattlePassShopItemsControllerTests : StaticsTestBase
{
    /// <summary>
    /// A lone separator with two digits after it is a decimal mark, so "1 234,56 ₽" reads as
    /// 1234.56. A text that cannot be read must leave the price at 0 and log the warning.
    /// </summary>
    [Theory]
    [InlineData("$4.99", true, 4.99f)]
    [InlineData("1 234,56 ₽", true, 1234.56f)]
    [InlineData("1200", true, 1200f)]
    [InlineData("1,234.56", false, 0f)] // two separators
    [InlineData("¥1,200", false, 0f)] // a thousands separator, never 1.2
    [InlineData("", false, 0f)]
    public void A_store_price_text_reads_as_a_price_or_not_at_all(string text, bool ok, float expected)
    {
        var provider = new TextPassProvider();
        var products = TestServices.Bind(new BattlePassShopItemsController([provider], _ => text));

        Assert.Equal(ok, products.TryGetItemPriceUSD("pass_premium", out var price));
        Assert.Equal(expected, price, 3);
        Assert.Equal(!ok, Logs.Contains(LogLevel.Warning, "Could not get price for BattlePass item pass_premium"));
    }

    [Fact]
    public void Products_come_from_every_pass_in_binding_order_and_the_first_match_wins()
    {
        var first = new TextPassProvider { Products = [new ShopData { ID = "p", Args = "first" }] };
        var second = new TextPassProvider { Products = [new ShopData { ID = "p", Args = "second" }, new ShopData { ID = "q" }] };
        var products = TestServices.Bind(new BattlePassShopItemsController(new List<IBattlePassDataProvider> { first, second }, _ => "$1"));

        Assert.Equal("first", products.GetBattlePassData("p")!.Args);
        Assert.Null(products.GetBattlePassData("missing"));
        // The delegate would answer "$1" here too, so the failure comes from the unknown id and
        // not from the price text.
        Assert.False(products.TryGetItemPriceUSD("missing", out _));
        Assert.Equal(["p", "p", "q"], products.GetAvailableBattlePassItems().Select(p => p.ID));
    }
}
