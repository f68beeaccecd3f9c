namespace ItemVisuals.Implementations;

/// <summary>
/// Special-offer rewards: the offer's type is the first payload entry and names it and its shop row, which prices it;
/// its icons come by icon id (the type when the row has none); the second entry is the lootbox it sells.
/// </summary>
public sealed class OfferVisualProvider : IOfferVisualProvider
{
    public const string OfferNameKey = "Main/specialOffer.name.";

    private readonly Lazy<IItemVisualProvider> _itemVisualProvider;
    private readonly Lazy<ILootboxDataProvider?> _lootboxDataProvider;
    private readonly OfferIconBundle _offerIconBundle;
    private readonly Lazy<IShopDataProvider?> _shopDataProvider;
    private readonly Func<ShopData, string> _storePrice;

    /// <param name="shopDataProvider">The shop rows that price the offers; without it an offer shows no price.</param>
    /// <param name="storePrice">The store's own price text of a real-money product.</param>
    public OfferVisualProvider(Lazy<IItemVisualProvider> itemVisualProvider, Lazy<ILootboxDataProvider?> lootboxDataProvider, OfferIconBundle offerIconBundle,
        Lazy<IShopDataProvider?>? shopDataProvider = null, Func<ShopData, string>? storePrice = null)
    {
        _itemVisualProvider = itemVisualProvider;
        _lootboxDataProvider = lootboxDataProvider;
        _offerIconBundle = offerIconBundle;
        _shopDataProvider = shopDataProvider ?? new Lazy<IShopDataProvider?>(static () => null);
        _storePrice = storePrice ?? (static _ => "");
    }

    public async Task<OfferVisual?> GetOfferViewData(RewardContainer offerData)
    {
        if (offerData.Payload is not { Count: > 0 } payload || string.IsNullOrEmpty(payload[0]))
        {
            Log.Error("OfferVisualProvider: Shop item " + offerData.Id + " not found.");
            return null;
        }
        var type = payload[0];
        ShopItemData? row = null;
        if (_shopDataProvider.Value is { } shop && (!shop.TryGetItemData(type, out row) || row is null))
        {
            Log.Error("OfferVisualProvider: Shop item " + offerData.Id + " not found.");
            return null;
        }
        LootboxVisual? lootbox = null;
        if (payload.Count > 1)
        {
            if (_lootboxDataProvider.Value?.WithId(payload[1]) is not { } box)
            {
                Log.Error("OfferVisualProvider: Lootbox " + payload[1] + " not found.");
                return null;
            }
            lootbox = await _itemVisualProvider.Value.CreateVisual<LootboxVisual>(box);
        }
        var key = OfferNameKey + type.ToLowerInvariant();
        var name = LocalizationProvider.Instance?.Get(key) ?? key;
        var icons = _offerIconBundle.GetOfferIcon(string.IsNullOrEmpty(offerData.IconId) ? type : offerData.IconId);
        var offer = new ItemCommonVisualData(name, EItemType.SpecialOffer, offerData.CountMin.ToString(CultureInfo.InvariantCulture), icons);
        var price = row is null ? null : await Price(row.ToOldShopData());
        return new OfferVisual(offer, price, lootbox, offerData.CountMin);
    }

    // Real money is priced by the store in its own words; any other kind by its amount.
    private Task<ItemCommonVisualData?> Price(ShopData product) => product.PriceCurrency == EItemType.IAP
        ? _itemVisualProvider.Value.CreateCurrencyVisual(EItemType.IAP, _storePrice(product))
        : _itemVisualProvider.Value.CreateCurrencyVisual(product.PriceCurrency, product.PriceQuantity.ToString(CultureInfo.InvariantCulture));
}
