/*
 * Purchases are run through ShopFixture, which holds the catalogue, balances, saved entries,
 * prompts and popup records these tests read back. Buy answers true or false when the purchase
 * ends within the call, and null while a USD purchase waits for its confirmation; invoking
 * Prompts.Yes then finishes it. The checks compare what a purchase leaves behind: balance, saved
 * prices, shortfall popup, spend event and the dispatched product with its arguments.
 */
using Analytics.Data;
using Quendel.Tests.SharedUtilities;
using Shop.Data;
using static Quendel.Tests.ShopScreen.ShopFixture;

namespace Quendel.Tests.ShopScreen;

public sealed class ShopPurchaseFlowTests : StaticsTestBase
{
    [Fact]
    public void A_short_balance_opens_the_popup_with_the_shortfall_and_the_goal_and_the_purchase_fails()
    {
        using var shop = new ShopFixture(Row("rub_box", "100"));
        shop.Give(EItemType.RUB, 80);

        // 80 RUB against a price of 100 leaves 20 missing, and that shortfall goes to the popup
        // with the goal text "Shop rub_box".
        Assert.False(shop.Buy("rub_box"));

        Assert.Equal([(EItemType.RUB, 20, "Shop rub_box")], shop.NotEnough.Shown);
        Assert.Contains("[ShopPurchaseController]: Can't purchase: rub_box. Not enough RUB: 80/100", Logs.Infos);
        Assert.Equal(80, shop.Balance(EItemType.RUB));
        Assert.Null(shop.Entry("rub_box"));
        // Asking again with showPopup false gives the same refusal but must not add a second popup
        // record, which the last assertion proves.
        Assert.False(shop.Purchases.IsEnoughToPurchase("rub_box", showPopup: false));
        Assert.Single(shop.NotEnough.Shown);
    }

    [Theory]
    [InlineData("USD", 1)]
    [InlineData("RUB", 0)]
    public void Only_a_hard_currency_purchase_reports_the_amount_spent_in_the_shop(string currency, int events)
    {
        using var shop = new ShopFixture(Row("pack", "7", currency));
        shop.Give(EItemType.USD, 10);
        shop.Give(EItemType.RUB, 10);
        var spent = new List<int>();
        MEvent.Subscribe<PlayEvent_SpendShop>(this, e => spent.Add(e.amount));
        var results = new List<ProductPurchaseResult>();
        using var _ = shop.Purchases.OnItemPurchased.Subscribe(results.Add);

        shop.Buy("pack");
        // Only the USD case leaves a prompt to confirm; the RUB purchase has already ended inside
        // Buy, hence the null-conditional call.
        shop.Prompts.Yes?.Invoke();

        Assert.Equal(Enumerable.Repeat(7, events), spent);
        var result = Assert.Single(results);
        Assert.Equal(("pack", "pack", currency, "7"), (result.Id, result.RewardId, result.PriceType, result.PriceValue));
        MEvent.Unsubscribe<PlayEvent_SpendShop>(this);
    }

    [Fact]
    public void A_second_purchase_while_one_is_in_flight_fails_at_once_and_the_first_still_completes()
    {
        using var shop = new ShopFixture(Row("usd_box", "5", "USD"), Row("rub_box", "5"));
        shop.Give(EItemType.USD, 10);
        shop.Give(EItemType.RUB, 10);

        Assert.Null(shop.Buy("usd_box"));
        // The 10 RUB would cover the price of 5, so this refusal comes from the pending USD
        // purchase and not from the balance.
        Assert.False(shop.Buy("rub_box"));
        Assert.False(shop.Purchases.CanPurchase);

        shop.Prompts.Yes!.Invoke();

        Assert.True(shop.Purchases.CanPurchase);
        Assert.Equal((5, 10), (shop.Balance(EItemType.USD), shop.Balance(EItemType.RUB)));
        Assert.Equal(["5"], shop.Entry("usd_box")!.PurchasedPrices);
        Assert.True(shop.Buy("rub_box"));
    }

    [Fact]
    public void An_advertisement_product_is_refused_at_once_without_an_ads_network()
    {
        using var shop = new ShopFixture(Row("energy_5", "ads", "Ads"));

        Assert.False(shop.Buy("energy_5"));
        Assert.True(shop.Purchases.CanPurchase);
        Assert.Empty(shop.NotEnough.Shown);
    }

    /// <summary>
    /// A savedLeft of -1 means no saved entry is written, so the product counts as not yet bought;
    /// 0 is sold out and 2 still has stock.
    /// </summary>
    [Theory]
    [InlineData(true, -1, true)]
    [InlineData(false, -1, false)]
    [InlineData(true, 0, false)]
    [InlineData(true, 2, true)]
    public void A_product_is_available_while_enabled_and_not_sold_out_bought_or_not(bool enabled, int savedLeft, bool available)
    {
        var row = Row("p");
        row.IsEnabled = enabled;
        using var shop = new ShopFixture(Row("q"));
        shop.Catalogue.UpdateShopItemData("p", row);
        if (savedLeft >= 0) shop.Storage.AddShopItemData(new ShopItemSaveData { Id = "p", ProductsLeft = savedLeft });

        Assert.Equal(available, shop.Purchases.IsItemAvailableToPurchase("p"));
        Assert.True(shop.Purchases.IsItemAvailableToPurchase("q"));
        Assert.False(shop.Purchases.IsItemAvailableToPurchase("missing"));
    }

    [Fact]
    public void The_dispatch_gets_the_price_the_reward_and_where_the_purchase_came_from()
    {
        // A price of 30 with a 50 percent discount is charged as 15, leaving 85 of 100 Seeds,
        // while Sku keeps the undiscounted text "30".
        var row = Row("seeds_pack", "30", "Seeds", section: "Seeds", discount: "50");
        row.RewardModifier = 1.5f;
        using var shop = new ShopFixture(row);
        shop.Give(EItemType.Seeds, 100);
        (ShopData Product, ProductPurchaseArgs Args)? bought = null;
        shop.Products.ProductBuyed += (p, a) => bought = (p, a);

        Assert.True(shop.Buy("seeds_pack", EMechanicDetail.NotEnoughPopup));

        var (product, args) = bought!.Value;
        Assert.Equal(("seeds_pack", 15, EItemType.Seeds, "seeds_pack", "30", 1.5f), (product.ID, product.PriceQuantity, product.PriceCurrency, product.Args, product.Sku, product.RewardModifier));
        Assert.Equal((EMechanicName.Shop, "NotEnoughPopup", "Seeds", 50, EMechanicDetail.NotEnoughPopup), (args.MechanicName, args.PurchaseFrom, args.PurchaseSection, args.PurchaseDiscount, args.MechanicDetail));
        Assert.Equal(85, shop.Balance(EItemType.Seeds));
    }
}
