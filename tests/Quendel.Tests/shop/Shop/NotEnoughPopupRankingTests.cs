/*
 * Checks which products the not-enough popup offers, in which order, and what happens when one is
 * bought there. Build() joins a ShopFixture with its own reward table and a popup controller that
 * reaches the shop screen through a delegate. Each test initializes the screen before it uses the
 * popup, because a product needs a card there to be offered.
 */
using NotEnoughPopup.Implementations;
using NotEnoughPopup.Views;
using Quendel.Tests.Scheduling;
using RemoteConfigs.Data;
using Rewards.Implementations;
using static Quendel.Tests.ShopScreen.ShopFixture;

namespace Quendel.Tests.ShopScreen;

public sealed class NotEnoughPopupRankingTests : FrameTestBase
{
    /// <summary>
    /// Equal CountMin and CountMax fix the amount, so the ranking has one known number per reward.
    /// </summary>
    private static string Reward(string id, string type, int amount) =>
        $$"""{"Id":"{{id}}","ItemType":"{{type}}","Payload":"","Weights":"","CountMin":{{amount}},"CountMax":{{amount}},"OpensAmount":1}""";

    private static (ShopFixture Shop, NotEnoughPopupController Popup) Build(params Shop.Data.ShopItemData[] rows)
    {
        var shop = new ShopFixture(rows);
        // The fixture has already loaded an empty reward table, so the new one needs a second
        // provider, initialized after the table is replaced.
        shop.Remote.Tables[ERemoteConfigs.Lootboxes] = "[" + string.Join(",",
            Reward("rub_100", "RUB", 100), Reward("rub_200", "RUB", 200), Reward("rub_300", "RUB", 300),
            Reward("rub_5000", "RUB", 5000), Reward("seeds_50", "Seeds", 50)) + "]";
        var rewards = TestServices.Bind(new LootboxDataProvider(shop.Remote));
        rewards.DataInitialize();
        var popup = new NotEnoughPopupController(TestServices.Bind(new global::Localization.Implementations.LocalizationProvider()), rewards, shop.Catalogue, () => shop.Screen,
            () => NotEnoughPopupView.Create("OK", "Shop"));
        return (shop, popup);
    }

    private static Shop.Data.ShopItemData Pack(string id, string reward, string card = "Card1", string section = "Rubles")
    {
        // Row() uses the id as the reward, so the reward has to be overwritten to point into the
        // table above.
        var row = Row(id, "1", "USD", section, card: card);
        row.Reward = reward;
        return row;
    }

    [Fact]
    public void A_ranked_product_without_a_card_on_the_screen_is_skipped_and_leaves_its_slot_to_the_next()
    {
        // p200 names a card template the fixture does not have, and pseeds gives the wrong
        // currency. That leaves two candidates for three slots.
        var (shop, popup) = Build(Pack("p100", "rub_100"), Pack("p200", "rub_200", card: "Missing"), Pack("p300", "rub_300"), Pack("pseeds", "seeds_50"));
        using var _ = shop;
        shop.Screen.Initialize();

        popup.Show(EItemType.RUB, 150, "Shop x", null);
        Frames(5);

        // p100 is offered although its 100 RUB does not cover the missing 150.
        Assert.Equal(["p100", "p300"], popup.LastCards.Select(c => c.Id));
        var view = popup.View!;
        Assert.Equal(3, view.SlotCount);
        Assert.Equal(["p100", "p300"], view.ShownCards.Select(c => c.ProductId));
        Assert.False(view.slots[2].gameObject.activeSelf);
        popup.Dispose();
    }

    [Fact]
    public void Offers_and_missing_rewards_are_never_candidates()
    {
        // The offer's 200 RUB would cover the 150, so only its section keeps it out. The ghost's
        // reward is not in the table, which also has to be logged.
        var (shop, popup) = Build(Pack("p100", "rub_100"), Pack("offer", "rub_200", section: "Offers"), Pack("ghost", "no_such_reward"));
        using var _ = shop;
        shop.Screen.Initialize();

        var cards = popup.RankCards(EItemType.RUB, 150, 3);

        Assert.Equal(["p100"], cards.Select(c => c.Id));
        Assert.Contains(Logs.Errors.Concat(Logs.Warnings), l => l.Contains("no_such_reward", StringComparison.Ordinal));
        popup.Dispose();
    }

    [Fact]
    public void Buying_in_the_popup_calls_back_before_it_closes_and_the_reason_is_reported()
    {
        var (shop, popup) = Build(Pack("p100", "rub_100"));
        using var _ = shop;
        shop.Give(EItemType.USD, 5);
        shop.Screen.Initialize();
        var order = new List<string>();
        Analytics.Data.NotEnoughDetails? details = null;
        popup.OnNotEnough += d => details = d;

        // The callback notes whether the popup is open at the moment it runs, which is how the
        // order of callback and closing is seen.
        popup.Show(EItemType.RUB, 80, "Shop rub_box", () => order.Add(popup.View!.rootIsActive ? "callback while open" : "callback after close"));
        Frames(5);
        popup.View!.ShownCards.Single().BuyItem();
        // The pack costs USD, so BuyItem stops at the confirmation. The purchase goes on only when
        // the held answer is invoked.
        shop.Prompts.Yes!.Invoke();
        Frames(30);

        Assert.Equal(["callback while open"], order);
        Assert.False(popup.View!.rootIsActive);
        Assert.Equal(("RUB", "Shop rub_box", 80), (details!.Currency, details.Goal, details.NotEnough));
        popup.Dispose();
    }
}
