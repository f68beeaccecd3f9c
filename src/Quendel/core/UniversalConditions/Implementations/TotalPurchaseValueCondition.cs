namespace UniversalConditions.Implementations;

/// <summary>The total spent in the item's currency compared with the value.</summary>
public sealed class TotalPurchaseValueCondition([InjectOptional] Lazy<IPurchasesStorage> purchases) : ServiceCondition<IPurchasesStorage>(purchases)
{
    public override EConditionType Type => EConditionType.TotalPurchaseValue;

    protected override bool IsSatisfied(UniversalConditionsData row, IPurchasesStorage purchases) =>
        Compare(row, purchases.GetTotalSpentPurchases(ParseItemAsCurrency(row.ConditionItem)));
}
