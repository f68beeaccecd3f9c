using Purchases.Interfaces;
using UniversalConditions.Data;

namespace UniversalConditions.Implementations;

/// <summary>The total spent in the item's currency compared with the value.</summary>
public sealed class TotalPurchaseValueCondition : UniversalConditionAbstract
{
    private readonly Lazy<IPurchasesStorage> _purchases;

    public TotalPurchaseValueCondition([InjectOptional] Lazy<IPurchasesStorage> purchases)
    {
        _purchases = purchases;
    }

    public override EConditionType Type => EConditionType.TotalPurchaseValue;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var purchases = ConditionServices.Get(_purchases, nameof(TotalPurchaseValueCondition));
        return purchases is not null && Compare(row, purchases.GetTotalSpentPurchases(ParseItemAsCurrency(row.ConditionItem)));
    }
}
