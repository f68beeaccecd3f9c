namespace UniversalConditions.Implementations;

/// <summary>The purchase history narrowed to the item's price types, shared by the purchase conditions.</summary>
internal static class PurchaseHistory
{
    /// <summary>Every record when <paramref name="priceTypes"/> is empty, otherwise those whose product is priced in one of them.</summary>
    public static IEnumerable<ProductInfoSave> Filter(IPurchasesStorage purchases, IShopDataProvider? shop, List<EItemType> priceTypes)
    {
        foreach (var purchase in purchases.ProductPurchases)
        {
            if (purchase is null) continue;
            if (priceTypes.Count == 0)
            {
                yield return purchase;
                continue;
            }
            if (shop is not null && purchase.productID is not null
                && shop.TryGetItemPriceType(purchase.productID, out var type) && priceTypes.Contains(type))
                yield return purchase;
        }
    }

    /// <summary>The latest record by purchase time; among equal times the last recorded.</summary>
    public static ProductInfoSave? Latest(IEnumerable<ProductInfoSave> purchases)
        => purchases.OrderBy(p => p.lastPurchaseTime).LastOrDefault();
}
