namespace UniversalConditions.Implementations;

/// <summary>The number of purchases of products priced in the item's types (all when none) compared with the value.</summary>
public sealed class PurchaseTypeMadeCondition([InjectOptional] Lazy<IPurchasesStorage> purchases, [InjectOptional] Lazy<IShopDataProvider> shop)
    : PurchaseHistoryCondition(purchases, shop)
{
    public override EConditionType Type => EConditionType.PurchaseTypeMade;

    protected override bool IsSatisfied(UniversalConditionsData row, IEnumerable<ProductInfoSave> purchases)
    {
        var count = 0;
        foreach (var purchase in purchases) count += purchase.consumeCount;
        return Compare(row, count);
    }
}
