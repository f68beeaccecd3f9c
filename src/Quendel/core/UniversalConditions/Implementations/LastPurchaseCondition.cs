using Purchases.Interfaces;
using Shop.Interfaces;
using UniversalConditions.Data;
using Zorodes.Engine.DI;

namespace UniversalConditions.Implementations;

/// <summary>Whole hours since the latest purchase of the item's price types (all when none) compared with the value.</summary>
public sealed class LastPurchaseCondition : UniversalConditionAbstract
{
    private readonly Lazy<IPurchasesStorage> _purchases;
    private readonly Lazy<IShopDataProvider> _shop;

    public LastPurchaseCondition([InjectOptional] Lazy<IPurchasesStorage> purchases, [InjectOptional] Lazy<IShopDataProvider> shop)
    {
        _purchases = purchases;
        _shop = shop;
    }

    public override EConditionType Type => EConditionType.LastPurchase;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var purchases = ConditionServices.Get(_purchases, nameof(LastPurchaseCondition));
        if (purchases is null) return false;
        var types = ParseItemAsCurrencyTypes(row.ConditionItem);
        var shop = types.Count == 0 ? null : ConditionServices.Get(_shop, nameof(LastPurchaseCondition));
        var latest = PurchaseHistory.Latest(PurchaseHistory.Filter(purchases, shop, types));
        if (latest is null || string.IsNullOrEmpty(latest.productID)) return false;
        var hours = (int)(TimeManager.SystemUtcNow - latest.lastPurchaseTime).TotalHours;
        return Compare(row, hours);
    }
}
