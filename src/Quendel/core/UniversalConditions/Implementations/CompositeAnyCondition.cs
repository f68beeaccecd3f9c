namespace UniversalConditions.Implementations;

/// <summary>
/// Any listed condition id holds, checked in order; an empty list does not hold.
/// The controller comes lazily: it is built from the list this condition is part of.
/// </summary>
public sealed class CompositeAnyCondition(Lazy<IUniversalConditionsController> controller) : UniversalConditionAbstract
{
    public override EConditionType Type => EConditionType.CompositeAny;

    public override bool IsSatisfied(UniversalConditionsData row) =>
        ParseItemAsStringArray(row.ConditionItem).Any(id => controller.Value.IsConditionSatisfied(id));
}
