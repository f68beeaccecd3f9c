namespace UniversalConditions.Implementations;

/// <summary>Whole hours since the latest purchase of the item's price types (all when none) compared with the value.</summary>
public sealed class LastPurchaseCondition([InjectOptional] Lazy<IPurchasesStorage> purchases, [InjectOptional] Lazy<IShopDataProvider> shop)
    : PurchaseHistoryCondition(purchases, shop)
{
    public override EConditionType Type => EConditionType.LastPurchase;

    protected override bool IsSatisfied(UniversalConditionsData row, IEnumerable<ProductInfoSave> purchases)
    {
        var latest = PurchaseHistory.Latest(purchases);
        if (latest is null || string.IsNullOrEmpty(latest.productID)) return false;
        var hours = (int)(TimeManager.SystemUtcNow - latest.lastPurchaseTime).TotalHours;
        return Compare(row, hours);
    }
}
