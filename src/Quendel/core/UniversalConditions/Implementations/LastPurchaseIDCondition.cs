using Purchases.Interfaces;
using UniversalConditions.Data;

namespace UniversalConditions.Implementations;

/// <summary>The latest purchase is of the item's product id.</summary>
public sealed class LastPurchaseIDCondition : UniversalConditionAbstract
{
    private readonly Lazy<IPurchasesStorage> _purchases;

    public LastPurchaseIDCondition([InjectOptional] Lazy<IPurchasesStorage> purchases)
    {
        _purchases = purchases;
    }

    public override EConditionType Type => EConditionType.LastPurchaseID;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var purchases = ConditionServices.Get(_purchases, nameof(LastPurchaseIDCondition));
        if (purchases is null) return false;
        var latest = PurchaseHistory.Latest(PurchaseHistory.Filter(purchases, null, new List<EItemType>()));
        return latest is not null && !string.IsNullOrEmpty(latest.productID) && latest.productID == row.ConditionItem;
    }
}
