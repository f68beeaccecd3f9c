using UniversalConditions.Data;
using UniversalConditions.Interfaces;

namespace UniversalConditions.Implementations;

/// <summary>Any listed condition id holds, checked in order; an empty list does not hold.</summary>
public sealed class CompositeAnyCondition : UniversalConditionAbstract
{
    // Lazy: the controller is built from the list this condition is part of.
    private readonly Lazy<IUniversalConditionsController> _controller;

    public CompositeAnyCondition(Lazy<IUniversalConditionsController> controller)
    {
        _controller = controller;
    }

    public override EConditionType Type => EConditionType.CompositeAny;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        foreach (var id in ParseItemAsStringArray(row.ConditionItem))
            if (_controller.Value.IsConditionSatisfied(id)) return true;
        return false;
    }
}
