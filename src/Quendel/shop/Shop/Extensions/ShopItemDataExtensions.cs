namespace Shop.Extensions;

public static class ShopItemDataExtensions
{
    /// <summary>The purchase request of a row with a single price; an empty request (logged) when its price does not parse.</summary>
    public static ShopData ToOldShopData(this ShopItemData row)
    {
        if (!Enum.TryParse<EItemType>(row.PriceType, ignoreCase: false, out var type))
        {
            Log.Error("[ShopItemDataExtensions]: PriceType is not supported");
            return Empty();
        }
        var price = 0;
        // An advertisement's price value is free text and a real-money row's is its store id: neither is an amount.
        if (HasAmount(type) && !int.TryParse(row.PriceValue, out price))
        {
            Log.Error("ShopItemDataExtensions: Can't parse price value " + row.PriceValue + " for " + row.Id);
            return Empty();
        }
        return new ShopData
        {
            ID = row.Id,
            ProductCurrency = type,
            PriceCurrency = type,
            PriceQuantity = price,
            ConsumeQuantity = row.PurchaseLimit,
            RepeatTime = row.PurchaseCooldown / 60f,
            Enabled = row.IsEnabled,
            Args = row.Reward,
            Sku = row.PriceValue,
            RewardModifier = 1f,
        };
    }

    public static bool HasAmount(EItemType type) => type is not (EItemType.Ads or EItemType.IAP or EItemType.Subscription);

    private static ShopData Empty() => new() { ID = "", Args = "", Sku = "", RewardModifier = 0f };
}
