/*
 * Runs a starter pack purchase from the offer popup through ProductsManager, with the real
 * StarterPackController deciding whether the offer is still active. The constructor wires the
 * parts and adds the offer; Buy sets the balance, shows the offer, presses buy and lets frames
 * pass. The tests differ only in the balance, which makes the purchase succeed or fail.
 */
using ItemVisuals.Interfaces;
using Quendel.Tests.Economy;
using Shop.Data;
using ShopLootbox.Implementations;
using SpecialOffers.Implementations;
using SpecialOffers.Views;

namespace Quendel.Tests.ShopLootbox;

/// <summary>The starter pack popup over the real purchase dispatch, priced in rubles so no confirmation is asked.</summary>
public sealed class OfferLootboxUIControllerTests : EconomyTestBase
{
    private readonly ProductsManager _products = new();
    /// <summary>
    /// The shop and time services resolve to null, so the controller has to work here without them.
    /// </summary>
    private readonly StarterPackController _starterPack = TestServices.Bind(new StarterPackController(new Quendel.Tests.Offers.OfferCatalogue(), Offers(),
        new Lazy<Shop.Interfaces.IShopDataProvider?>(() => null), new Lazy<TimeManagement.Interfaces.ITimeProvider?>(() => null),
        new Lazy<Shop.Interfaces.IShopPurchaseController?>(() => null)));
    /// <summary>
    /// Filled by the ProductBuyed event, so an empty list means no purchase went through.
    /// </summary>
    private readonly List<ProductPurchaseArgs> _bought = new();
    private readonly OfferLootboxUIController _offers;
    private readonly OfferPackPopUpView _popup;

    public OfferLootboxUIControllerTests()
    {
        _products.Init();
        _products.ProductBuyed += (_, args) => _bought.Add(args);
        // The offer must be active at the start, or the check that a purchase takes it off would
        // prove nothing.
        _starterPack.Add();
        _popup = new Zorodes.Engine.GameObject("Popup").AddComponent<OfferPackPopUpView>();
        // Assigned by hand because the component is added in code and no prefab fills the field.
        _popup.rootContainer = new Zorodes.Engine.GameObject("Root");
        var popup = new Lazy<OfferPackPopUpView>(() => _popup);
        // Built already, as a shown popup would be; these tests draw no offer pictures.
        _ = popup.Value;
        _offers = new OfferLootboxUIController(new Lazy<IItemVisualProvider?>(() => null), popup, () => _products, () => _starterPack);
    }

    private static SpecialOffersStorage Offers()
    {
        var storage = new SpecialOffersStorage();
        // Gives the storage an empty model before the controller uses it.
        storage.SetDataSilent(new SpecialOffers.Models.SpecialOffersModel());
        return storage;
    }

    /// <summary>
    /// The pack costs 100 RUB, so the argument decides the outcome: 500 pays for it, 50 does not.
    /// </summary>
    private async Task Buy(int rubles)
    {
        Storage.Balances = CurrencyContainer.RUB(rubles);
        await _offers.Show(DateTime.UtcNow.AddDays(1), new ShopData { ID = "StarterPack", PriceCurrency = EItemType.RUB, PriceQuantity = 100 },
            new Rewards.Data.RewardContainer("StarterPack", null, EItemType.SpecialOffer, null, 1, 1, 1, null, null));
        // The root is switched on before buying, so the tests can check whether the purchase
        // closes the popup.
        _popup.rootContainer!.SetActive(true);
        _offers.Buy();
        // The purchase may continue over later frames, so a few are run before anything is
        // asserted.
        Frames(3);
    }

    [Fact]
    public async Task A_bought_starter_pack_is_taken_off_and_its_popup_closes()
    {
        await Buy(500);

        var args = Assert.Single(_bought);
        // These values label the sale for the shop's records: bought in a pop-up, in the offers
        // section, with no discount.
        Assert.Equal(("Pop-up", "SpecialOffers", 0, Analytics.Data.EMechanicDetail.Offers, Analytics.Data.EMechanicName.Shop),
            (args.PurchaseFrom, args.PurchaseSection, args.PurchaseDiscount, args.MechanicDetail, args.MechanicName));
        Assert.False(_starterPack.IsActive);
        Assert.False(_popup.IsShown);
    }

    [Fact]
    public async Task A_failed_purchase_leaves_the_offer_and_its_popup()
    {
        // 50 is below the price of 100, so no event is raised and the player can still try again
        // from the same popup.
        await Buy(50);

        Assert.Empty(_bought);
        Assert.True(_starterPack.IsActive);
        Assert.True(_popup.IsShown);
    }
}
