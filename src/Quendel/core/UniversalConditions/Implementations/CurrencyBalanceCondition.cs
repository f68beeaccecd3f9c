namespace UniversalConditions.Implementations;

/// <summary>The stored balance of the item's currency compared with the value; an unknown currency never holds.</summary>
public sealed class CurrencyBalanceCondition : UniversalConditionAbstract
{
    public override EConditionType Type => EConditionType.CurrencyBalance;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        var type = ParseItemAsCurrency(row.ConditionItem);
        return type != EItemType.None && Compare(row, Economy.Get(type).amount);
    }
}
