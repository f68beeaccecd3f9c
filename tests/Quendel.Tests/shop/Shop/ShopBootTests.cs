/*
 * Runs the shop inside a booted game, where clicks, popups and storage work together over the
 * game's own catalogue. OpenFromHud launches the game, waits until it is ready, clicks the store
 * button and returns the resolved controller. The board test launches by itself, because the shop
 * must still be closed when its popup appears. Frames are run after most actions so that the views
 * can catch up before they are read.
 */
using Quendel.Tests.AppEntry;
using Shop.Implementations;
using Shop.Interfaces;
using Zorodes.Engine.UI;

namespace Quendel.Tests.ShopScreen;

/// <summary>The shop in the running game: reached from the HUD, selling from its cards, and saving what was bought.</summary>
public sealed class ShopBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    private ShopUiController OpenFromHud()
    {
        _boot.Launch();
        // A result of -1 means the game did not become ready, so the test stops here and not at a
        // later null.
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(5);
        GameUI.inst!.storeButton!.OnPointerClick(new PointerEventData(null));
        _boot.Frames(5);
        return _boot.Resolve<ShopUiController>();
    }

    [Fact]
    public void The_hud_opens_the_shop_with_its_offer_band_and_a_block_per_category()
    {
        var shop = OpenFromHud();

        Assert.NotNull(GameUI.inst!.storeButton);
        Assert.True(shop.IsVisible);
        Assert.False(GameUI.inst.AreAllWindowsClosed());
        var view = shop.View!;
        Assert.True(view.offersBand!.activeInHierarchy);
        Assert.Equal(["offer_big_case"], view.Offers.Select(o => o.Data!.Id));
        Assert.Equal(["Rubles", "Energy", "Seeds", "Dollars", "Cases"], view.Categories.Select(c => c.title!.text));
        // The state is None while the shop is open and becomes Rovuvora after Escape closes it.
        Assert.Equal(EGameUIState.None, GameUI.inst.state);

        var keys = new Zorodes.Engine.InputSystem.ScriptedInputSource();
        Zorodes.Engine.Input.source = keys;
        keys.Press(Zorodes.Engine.InputSystem.KeyCode.Escape);
        // The scripted source has replaced the real input, so BeginFrame is called by hand between
        // the key press and the frame that must react to it.
        Zorodes.Engine.Input.BeginFrame();
        _boot.Frame();

        Assert.False(shop.IsVisible);
        Assert.Equal(EGameUIState.Rovuvora, GameUI.inst.state);

        // The RUB counter in the overlay is a second way into the shop, and it opens it without a
        // further frame.
        var rubles = OverlayUI.inst!.currencyViews.Single(c => c.type == EItemType.RUB);
        rubles.GetComponent<Buttons.MButton_Click>()!.OnPointerClick(new PointerEventData(null));
        Assert.True(shop.IsVisible);
    }

    [Fact]
    public void Buying_from_a_card_moves_its_price_along_its_list_and_saves_the_price_paid()
    {
        var shop = OpenFromHud();
        // The 100 seeds cover the first price of 10. The card then shows 20, the next price in the
        // list, while the storage keeps the paid price as the text "10".
        global::Economy.Add(CurrencyContainer.Seeds(100));
        var card = shop.View!.GetProductView("energy_10")!;
        Assert.Equal("10", card.buyButton!.priceText!.text);

        card.BuyItem();
        _boot.Frames(5);

        Assert.Equal("20", card.buyButton.priceText.text);
        Assert.True(_boot.Resolve<IShopStorage>().TryGetShopItemData("energy_10", out var entry));
        Assert.Equal(["10"], entry!.PurchasedPrices);
    }

    [Fact]
    public void A_card_the_player_cannot_afford_opens_the_not_enough_popup_with_cards_that_cover_it()
    {
        var shop = OpenFromHud();
        // Adding the negated balance brings USD to zero whatever amount the game starts with.
        global::Economy.Add(CurrencyContainer.USD(-global::Economy.Get(EItemType.USD).amount));

        shop.View!.GetProductView("rub_100000")!.BuyItem();
        _boot.Frames(30);

        var popup = ((global::NotEnoughPopup.Implementations.NotEnoughPopupController)_boot.Resolve<global::NotEnoughPopup.Interfaces.INotEnoughPopupController>()).View!;
        Assert.True(popup.rootIsActive);
        Assert.Equal(EItemType.USD, popup.CurrencyType);
        Assert.Equal(["usd_50"], popup.ShownCards.Select(c => c.ProductId));
        // The shop has its own currency bar besides the overlay's. Both must mark USD while the
        // popup is open and return to the idle colour once it is hidden.
        var bars = new[] { shop.View.currenciesView!, OverlayUI.inst!.currenciesBar };
        foreach (var bar in bars)
            Assert.Equal(bar.notEnoughBackgroundColor, bar.currencies.Single(c => c.type == EItemType.USD).BackgroundImage!.color);

        popup.Hide();
        _boot.Frames(30);

        Assert.False(popup.rootIsActive);
        foreach (var bar in bars)
            Assert.Equal(bar.idleBackgroundColor, bar.currencies.Single(c => c.type == EItemType.USD).BackgroundImage!.color);
        // Hiding the popup must not close the shop beneath it.
        Assert.True(shop.IsVisible);
    }

    [Fact]
    public void The_popup_opened_on_the_board_leads_to_the_shop_and_closes()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        // Without energy the roll cannot be paid for, which brings up the popup outside the shop.
        _boot.Resolve<global::PlayerEconomy.Interfaces.IEnergyController>().SetEnergy(0, null);
        Game.inst!.RollDice();
        _boot.Frames(30);
        // The interface does not offer the view, so the resolved service is cast to its concrete
        // controller.
        var popup = ((global::NotEnoughPopup.Implementations.NotEnoughPopupController)_boot.Resolve<global::NotEnoughPopup.Interfaces.INotEnoughPopupController>()).View!;
        Assert.Equal(["energy_5", "energy_10", "energy_50"], popup.ShownCards.Select(c => c.ProductId));

        popup.shopButton!.OnPointerClick(new PointerEventData(null));
        _boot.Frames(30);

        Assert.False(popup.rootIsActive);
        Assert.True(_boot.Resolve<ShopUiController>().IsVisible);
    }

    public void Dispose() => _boot.Dispose();
}
