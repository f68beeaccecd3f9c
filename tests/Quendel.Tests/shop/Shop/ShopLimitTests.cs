/*
 * Checks purchase limits and their cooldowns in the stored entry, in the limits controller and on
 * the cards. Time moves only when a test advances the clock. A used-up limit comes back in two
 * ways: when the screen is initialized after the reset date, or when the running countdown ends.
 */
using Quendel.Tests.Scheduling;
using Shop.Implementations;
using static Quendel.Tests.ShopScreen.ShopFixture;

namespace Quendel.Tests.ShopScreen;

public sealed class ShopLimitTests : FrameTestBase
{
    /// <summary>
    /// The product must have a card, since a missing one fails here with a null reference instead
    /// of giving 0.
    /// </summary>
    private static int LeftOnCard(ShopFixture shop, string id) => shop.Screen.GetProductUiDataById(id)!.ProductsLeftAmount;

    [Fact]
    public void Three_purchases_use_up_a_limit_of_three_until_the_cooldown_hour_is_over()
    {
        using var shop = new ShopFixture(Row("box", "10", limit: 3, cooldown: 3600));
        shop.Give(EItemType.RUB, 1000);
        shop.Screen.Initialize();

        for (var i = 0; i < 3; i++) Assert.True(shop.Buy("box"));

        var entry = shop.Entry("box")!;
        Assert.Equal(0, entry.ProductsLeft);
        // The clock has not moved, so the reset date is the start plus the cooldown of 3600
        // seconds.
        Assert.Equal(Start.AddHours(1), entry.PurchaseLimitResetDate);
        Assert.False(shop.Buy("box"));
        Assert.False(shop.Purchases.IsItemAvailableToPurchase("box"));
        // Three purchases at 10 leave 970 of 1000, so the refused fourth one took no money.
        Assert.Equal(970, shop.Balance(EItemType.RUB));

        // The card stays, sold out, with the countdown to the reset.
        Frame();
        Assert.Equal(0, LeftOnCard(shop, "box"));
        Assert.True(shop.Time.TryLoadEvent(ShopUiController.GetLimitsTimerKey("box"), out var expired));
        Assert.False(expired);

        Clock.Advance(TimeSpan.FromMinutes(59));
        // After 59 minutes a rebuild must not refill the limit. Two more minutes pass the hour,
        // and the next rebuild brings back all 3.
        shop.Screen.Initialize();
        Assert.Equal(0, LeftOnCard(shop, "box"));

        Clock.Advance(TimeSpan.FromMinutes(2));
        shop.Screen.Initialize();
        Assert.Equal(3, LeftOnCard(shop, "box"));
        Assert.Equal(3, shop.Entry("box")!.ProductsLeft);
        Assert.True(shop.Buy("box"));
    }

    [Fact]
    public void The_cooldown_countdown_running_out_restores_the_card_without_a_rebuild()
    {
        using var shop = new ShopFixture(Row("box", "10", limit: 1, cooldown: 60));
        shop.Give(EItemType.RUB, 100);
        // Time has to be initialized here, because the countdown itself must restore the card and
        // the screen is not built again.
        shop.Time.Initialize();
        shop.Screen.Initialize();
        Assert.True(shop.Buy("box"));
        Frame();
        var card = shop.Screen.GetProductUiDataById("box")!;
        Assert.Equal(0, card.ProductsLeftAmount);

        Clock.Advance(TimeSpan.FromSeconds(61));
        Frames(12);

        // The same object is updated in place, so a view that holds it sees the new amount.
        Assert.Same(card, shop.Screen.GetProductUiDataById("box"));
        Assert.Equal(1, card.ProductsLeftAmount);
    }

    /// <summary>
    /// IsAnyItemLimits tells whether a limit blocks buying now, not whether the row has one: an
    /// unused limit of 2 gives false. Zero does not block either, but it hides the card, while -1
    /// shows it.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(-1, false, true)]
    [InlineData(2, false, true)]
    public void A_limit_below_one_never_limits_but_a_limit_of_zero_hides_the_card(int limit, bool limited, bool shown)
    {
        using var shop = new ShopFixture(Row("p", limit: limit));
        shop.Screen.Initialize();

        Assert.Equal(limited, shop.Limits.IsAnyItemLimits("p"));
        Assert.Equal(shown, shop.Screen.GetProductUiDataById("p") is not null);
    }

    [Fact]
    public void A_missing_row_is_limited_and_a_reset_without_an_entry_is_logged()
    {
        using var shop = new ShopFixture(Row("p", limit: 2));

        // An unknown id counts as limited with nothing left, so it is refused, not sold without
        // limit.
        Assert.True(shop.Limits.IsAnyItemLimits("missing"));
        Assert.Equal(0, shop.Limits.GetShopItemLeftAmount("missing"));
        shop.Limits.ResetLimits("p");
        Assert.False(shop.Limits.TryGetPurchaseCooldownDateTime("p", out var date));

        Assert.Equal(DateTime.MinValue, date);
        Assert.Contains("[ShopItemLimitsController]: Can't reset limit for product: p", Logs.Errors);
        Assert.Contains("ShopItemLimitsController: Can't get limit cooldown date for product: p", Logs.Errors);
    }

    [Fact]
    public void A_purchase_not_paid_in_game_currency_counts_against_the_limit_without_a_paid_list()
    {
        using var shop = new ShopFixture(Row("p", "ads", "Ads", limit: 3));

        // The success handler is called directly, with no payment before it. The limit drops from
        // 3 to 2, and the paid list stays null, not empty.
        shop.Purchases.HandleItemPurchasedSuccessfully("p");

        Assert.Equal(2, shop.Entry("p")!.ProductsLeft);
        Assert.Null(shop.Entry("p")!.PurchasedPrices);
    }
}
