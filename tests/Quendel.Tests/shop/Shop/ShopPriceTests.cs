/*
 * Checks which price a row asks for: its place in a price list, its discount, and the cases
 * without a usable price. The tests read GetCurrentPrice or compare balances around real
 * purchases. The paid prices in the stored entry decide which price of a list comes next, so each
 * purchase affects the following one.
 */
using Quendel.Tests.SharedUtilities;
using static Quendel.Tests.ShopScreen.ShopFixture;

namespace Quendel.Tests.ShopScreen;

public sealed class ShopPriceTests : StaticsTestBase
{
    [Fact]
    public void An_escalating_list_charges_each_price_in_turn_then_starts_over_with_the_paid_list_emptied()
    {
        using var shop = new ShopFixture(Row("energy_10", "100,200,300", "Seeds"));
        shop.Give(EItemType.Seeds, 1000);

        var charged = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            var before = shop.Balance(EItemType.Seeds);
            Assert.True(shop.Buy("energy_10"));
            // The charge is taken from the balance difference, so it is what was really paid and
            // not what was quoted.
            charged.Add(before - shop.Balance(EItemType.Seeds));
        }

        Assert.Equal([100, 200, 300, 100], charged);
        // The third purchase completed the list and emptied the paid prices. The fourth starts
        // again at 100 and is the only one recorded, which makes 200 the next price.
        Assert.Equal(["100"], shop.Entry("energy_10")!.PurchasedPrices);
        Assert.Equal("200", shop.Purchases.GetCurrentPrice("energy_10"));
    }

    [Fact]
    public void A_single_price_is_charged_every_time_and_its_paid_list_keeps_growing()
    {
        using var shop = new ShopFixture(Row("rub_pack", "40"));
        shop.Give(EItemType.RUB, 1000);

        for (var i = 0; i < 3; i++) Assert.True(shop.Buy("rub_pack"));

        Assert.Equal(1000 - 120, shop.Balance(EItemType.RUB));
        // A single price has no list to complete, so its paid entries are never cleared.
        Assert.Equal(["40", "40", "40"], shop.Entry("rub_pack")!.PurchasedPrices);
    }

    /// <summary>
    /// 10% off 101 is 90.9, which becomes 91. Discounts of 0, 150 and empty text are outside 1 to
    /// 100 and leave the price alone, while 100 makes it 0. Text that is not a number gives no
    /// price at all, whether it is the discount or the price. In "1,2" the first price applies.
    /// </summary>
    [Theory]
    [InlineData("101", "10", "91")]
    [InlineData("100", "100", "0")]
    [InlineData("100", "0", "100")]
    [InlineData("100", "150", "100")]
    [InlineData("100", "", "100")]
    [InlineData("100", "x", null)]
    [InlineData("1,2", "", "1")]
    [InlineData("abc", "", null)]
    public void The_discount_is_taken_in_single_precision_only_between_1_and_100_percent(string price, string discount, string? expected)
    {
        using var shop = new ShopFixture(Row("p", price, discount: discount));

        Assert.Equal(expected, shop.Purchases.GetCurrentPrice("p"));
        if (discount == "x") Assert.Contains("[ShopPurchaseController]: Invalid discount: x", Logs.Errors);
        if (price == "abc") Assert.Contains("[ShopPurchaseController]: Invalid current price: abc", Logs.Errors);
    }

    [Theory]
    [InlineData("25", 25)]
    [InlineData("", 0)]
    [InlineData("ten", 0)]
    public void The_discount_number_is_the_row_text_or_zero(string text, int expected)
    {
        using var shop = new ShopFixture(Row("p", discount: text));

        Assert.Equal(expected, shop.Purchases.GetDiscount("p"));
        // An unknown id gives 0, the same as a row without a discount, so the result does not show
        // whether the row exists.
        Assert.Equal(0, shop.Purchases.GetDiscount("missing"));
    }

    [Fact]
    public void An_advertisement_row_is_priced_by_its_text_and_a_list_of_commas_only_is_unpriced()
    {
        using var shop = new ShopFixture(Row("ad", "ads", "Ads"), Row("commas", ",,"), Row("empty", ""));

        // An Ads price is passed through as text and not parsed, so "ads" is valid here while
        // "abc" in RUB is not.
        Assert.Equal("ads", shop.Purchases.GetCurrentPrice("ad"));
        // Commas with nothing between them leave no price to choose, so the answer is null, as for
        // an empty text.
        Assert.Null(shop.Purchases.GetCurrentPrice("commas"));
        Assert.Null(shop.Purchases.GetCurrentPrice("empty"));
        Assert.Contains("[ShopPurchaseController]: Price value is null or empty for product empty", Logs.Errors);
    }

    [Fact]
    public void An_entry_without_a_paid_list_counts_as_none_paid()
    {
        using var shop = new ShopFixture(Row("p", "5,6", "Seeds"));
        // The entry has no paid list, which must read as nothing paid: the price is 5, and the
        // purchase creates the list. The -2 left does not block buying, because the row has no
        // limit.
        shop.Storage.AddShopItemData(new Shop.Data.ShopItemSaveData { Id = "p", ProductsLeft = -2 });
        shop.Give(EItemType.Seeds, 100);

        Assert.Equal("5", shop.Purchases.GetCurrentPrice("p"));
        Assert.True(shop.Buy("p"));
        Assert.Equal(["5"], shop.Entry("p")!.PurchasedPrices);
    }
}
