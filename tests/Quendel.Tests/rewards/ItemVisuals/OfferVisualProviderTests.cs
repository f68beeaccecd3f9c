/*
 * Checks how special offers are assembled from their payload, where the first entry names the
 * offer type and the optional second entry names the box it sells. Most tests use _offers, which
 * has no shop and therefore gives no price. The pricing test builds its own provider with a
 * one-row shop and a delegate that supplies store prices. Box contents are resolved through the
 * fixture's Provider, and both share Catalogue.
 */
using ItemVisuals.Data;
using ItemVisuals.Implementations;
using ItemVisuals.Interfaces;

namespace Quendel.Tests.ItemVisualProviders;

public sealed class OfferVisualProviderTests : ItemVisualsFixture
{
    private readonly OfferVisualProvider _offers;
    /// <summary>
    /// Field initialisers run before the base constructor, so this may use the static Gold sprite
    /// but nothing the fixture creates per instance. That is why _offers is built in the
    /// constructor instead.
    /// </summary>
    private readonly OfferIconBundle _icons = new([new OfferIconSprites("StarterPack", new ItemVisualSizedList([new ItemVisualSized(EItemSize.Default, Gold)]))]);

    public OfferVisualProviderTests()
    {
        Catalogue.Add(Reward(EItemType.RUB, "rub_10", 10, 10));
        Catalogue.Add(Reward(EItemType.Lootbox, "starter_box", 1, 1, payload: ["rub_10"]));
        _offers = new OfferVisualProvider(new Lazy<IItemVisualProvider>(() => Provider), new(() => Catalogue), _icons);
    }

    [Fact]
    public async Task An_offer_is_named_by_its_type_sells_the_box_of_its_second_entry_and_counts_down_its_days()
    {
        // The type "StarterPack" finds its name under the lower-case key
        // "Main/specialOffer.name.starterpack". The count of 7 appears both as the amount text and
        // as the number of days.
        var offer = await _offers.GetOfferViewData(Reward(EItemType.SpecialOffer, "StarterPack", 7, 7, payload: ["StarterPack", "starter_box"]));

        Assert.NotNull(offer);
        Assert.Equal(("Starter pack", "7", 7, EItemType.SpecialOffer), (offer.LocalizedName, offer.Amount, offer.DaysToFinnishCountDown, offer.ItemType));
        Assert.Same(Gold, offer.GetIcon(EItemSize.Default));
        Assert.Equal(["10"], offer.lootbox?.items.Select(i => i?.Amount));
        Assert.Null(offer.price);

        var again = await _offers.GetOfferViewData(Reward(EItemType.SpecialOffer, "StarterPack", 1, 1, payload: ["StarterPack"]));
        // Both offers hold the same icon object, so it is shared between visuals and must not be
        // changed through one of them. The second offer has a single payload entry and therefore
        // no box.
        Assert.Same(offer.Icons, again?.Icons);
        Assert.Null(again?.lootbox);
    }

    /// <summary>
    /// For IAP the price value is a product id, and the text comes from the delegate:
    /// "starter_pack" becomes "$2.99". For USD the value "50" is itself the amount shown.
    /// </summary>
    [Theory]
    [InlineData("IAP", "starter_pack", EItemType.IAP, "$2.99")]
    [InlineData("USD", "50", EItemType.USD, "50")]
    public async Task An_offer_is_priced_by_its_shop_row_real_money_in_the_stores_words(string priceType, string priceValue, EItemType kind, string shown)
    {
        var row = new Shop.Data.ShopItemData { Id = "StarterPack", Reward = "StarterPack", PriceType = priceType, PriceValue = priceValue, ShopSection = "SpecialOffers" };
        // The delegate answers only for the sku "starter_pack" and gives an empty text otherwise,
        // so the expected price proves that the row's PriceValue reached it.
        var offers = new OfferVisualProvider(new Lazy<IItemVisualProvider>(() => Provider), new(() => Catalogue), _icons,
            new Lazy<Shop.Interfaces.IShopDataProvider?>(() => new OneRowShop(row)), product => product.Sku == "starter_pack" ? "$2.99" : "");

        var offer = await offers.GetOfferViewData(Reward(EItemType.SpecialOffer, "StarterPack", 1, 1, payload: ["StarterPack", "starter_box"]));

        Assert.Equal((kind, shown), (offer?.price?.ItemType, offer?.price?.Amount));
        // Once a shop is present, an offer without a row in it gives no visual. Without a shop, as
        // in the previous test, the missing price is accepted.
        Assert.Null(await offers.GetOfferViewData(Reward(EItemType.SpecialOffer, "PremiumPack", 1, 1, payload: ["PremiumPack"])));
        Assert.Contains("OfferVisualProvider: Shop item PremiumPack not found.", Logs.Errors);
    }

    /// <summary>
    /// A shop holding exactly one row. Lookup by id compares it with the row's Id, while the
    /// section and price type queries answer from the row whatever they are asked.
    /// </summary>
    private sealed class OneRowShop(Shop.Data.ShopItemData row) : Shop.Interfaces.IShopDataProvider
    {
        public bool IsReady => true;
        public void DataInitialize() { }
        public void UpdateShopItemData(string id, Shop.Data.ShopItemData data) { }
        public void RemoveShopItemData(string id) { }
        public IReadOnlyList<Shop.Data.ShopItemData> GetAllItemsData() => [row];
        public List<string> GetAllSectionsNames() => [row.ShopSection];

        public bool TryGetItemData(string? productId, out Shop.Data.ShopItemData? found)
        {
            found = productId == row.Id ? row : null;
            return found is not null;
        }

        /// <summary>
        /// Turns the row's text into the enum by exact name, so "USD" gives EItemType.USD; text
        /// that does not parse returns false.
        /// </summary>
        public bool TryGetItemPriceType(string productId, out EItemType type) => Enum.TryParse(row.PriceType, out type);
        public List<Shop.Data.ShopItemData> GetProductsBySection(string section, bool filterByPaymentMethod = false) => [row];
    }

    /// <summary>
    /// With an unknown box id the message names the box. With an empty payload there is no offer
    /// type to read, and the message names the reward's own id, "offer".
    /// </summary>
    [Theory]
    [InlineData(new[] { "StarterPack", "gone_box" }, "OfferVisualProvider: Lootbox gone_box not found.")]
    [InlineData(new string[0], "OfferVisualProvider: Shop item offer not found.")]
    public async Task An_offer_whose_parts_are_missing_gives_no_visual(string[] payload, string error)
    {
        Assert.Null(await _offers.GetOfferViewData(Reward(EItemType.SpecialOffer, "offer", payload: payload.ToList())));
        Assert.Equal([error], Logs.Errors);
    }

    [Fact]
    public async Task An_offer_icon_key_without_an_entry_is_logged_and_the_offer_has_no_icons()
    {
        // The reward's icon id is the key that gets looked up, not the offer type: the logged key
        // is "Golden", although the payload says "PremiumPack".
        var offer = await _offers.GetOfferViewData(Reward(EItemType.SpecialOffer, "p", iconId: "Golden", payload: ["PremiumPack"]));

        Assert.Null(offer?.Icons);
        Assert.Equal(["OfferIconBundle: Icon not found for key Golden"], Logs.Errors);
    }
}
