namespace SpecialOffers.Implementations;

/// <summary>
/// The purchase request of an offer popup, priced as the shop prices the same row: a game-currency pack costs its
/// card price, a store pack is charged by the store under its store id.
/// </summary>
public static class SpecialOfferPurchase
{
    /// <summary>
    /// What buying the offer grants: the item its record sells (second in the payload, after the offer type); a record
    /// without one grants itself, which only renews the offer.
    /// </summary>
    public static string ItemForBuy(RewardContainer? record, string fallback) =>
        record?.Payload is { Count: > 1 } payload && !string.IsNullOrEmpty(payload[1]) ? payload[1] : fallback;

    public static bool TryParsePriceType(ShopItemData row, out EItemType type) =>
        Enum.TryParse(row.PriceType, ignoreCase: false, out type) && Enum.IsDefined(type);

    public static ShopData Request(ShopItemData row, string args, EItemType productCurrency, IShopPurchaseController? prices)
    {
        TryParsePriceType(row, out var type);
        var quantity = 0;
        if (type is EItemType.RUB or EItemType.USD or EItemType.Seeds)
        {
            var price = prices?.GetCurrentPrice(row.Id);
            if (!int.TryParse(price, NumberStyles.Integer, CultureInfo.InvariantCulture, out quantity))
            {
                // Never sell a pack for nothing: an unpriced row costs its written price or stays unbuyable.
                Log.Error($"[SpecialOfferPurchase] No current price for {row.Id}; its written price is used");
                if (!int.TryParse(row.PriceValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out quantity)) quantity = int.MaxValue;
            }
        }
        return new ShopData
        {
            ID = row.Id,
            ProductQuantity = 1,
            ProductCurrency = productCurrency,
            PriceQuantity = quantity,
            PriceCurrency = type,
            ConsumeQuantity = 0,
            RepeatTime = 0,
            Enabled = false,
            Args = args,
            Sku = row.PriceValue,
            RewardModifier = 1f,
        };
    }
}
