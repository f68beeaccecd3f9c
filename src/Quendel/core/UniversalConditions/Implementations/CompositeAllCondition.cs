namespace UniversalConditions.Implementations;

/// <summary>
/// Every listed condition id holds, checked in order; an empty list holds.
/// The controller comes lazily: it is built from the list this condition is part of.
/// </summary>
public sealed class CompositeAllCondition(Lazy<IUniversalConditionsController> controller) : UniversalConditionAbstract
{
    public override EConditionType Type => EConditionType.CompositeAll;

    public override bool IsSatisfied(UniversalConditionsData row) =>
        ParseItemAsStringArray(row.ConditionItem).All(id => controller.Value.IsConditionSatisfied(id));
}
