using Purchases.Interfaces;
using Shop.Interfaces;
using UniversalConditions.Data;
using Zorodes.Engine.DI;

namespace UniversalConditions.Implementations;

/// <summary>The number of purchases of products priced in the item's types (all when none) compared with the value.</summary>
public sealed class PurchaseTypeMadeCondition : UniversalConditionAbstract
{
    private readonly Lazy<IPurchasesStorage> _purchases;
    private readonly Lazy<IShopDataProvider> _shop;

    public PurchaseTypeMadeCondition([InjectOptional] Lazy<IPurchasesStorage> purchases, [InjectOptional] Lazy<IShopDataProvider> shop)
    {
        _purchases = purchases;
        _shop = shop;
    }

    public override EConditionType Type => EConditionType.PurchaseTypeMade;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var purchases = ConditionServices.Get(_purchases, nameof(PurchaseTypeMadeCondition));
        if (purchases is null) return false;
        var types = ParseItemAsCurrencyTypes(row.ConditionItem);
        var shop = types.Count == 0 ? null : ConditionServices.Get(_shop, nameof(PurchaseTypeMadeCondition));
        var count = 0;
        foreach (var purchase in PurchaseHistory.Filter(purchases, shop, types)) count += purchase.consumeCount;
        return Compare(row, count);
    }
}
