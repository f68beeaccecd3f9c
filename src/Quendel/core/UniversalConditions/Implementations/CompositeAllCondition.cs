using UniversalConditions.Data;
using UniversalConditions.Interfaces;

namespace UniversalConditions.Implementations;

/// <summary>Every listed condition id holds, checked in order; an empty list holds.</summary>
public sealed class CompositeAllCondition : UniversalConditionAbstract
{
    // Lazy: the controller is built from the list this condition is part of.
    private readonly Lazy<IUniversalConditionsController> _controller;

    public CompositeAllCondition(Lazy<IUniversalConditionsController> controller)
    {
        _controller = controller;
    }

    public override EConditionType Type => EConditionType.CompositeAll;

    public override bool IsSatisfied(UniversalConditionsData row)
    {
        foreach (var id in ParseItemAsStringArray(row.ConditionItem))
            if (!_controller.Value.IsConditionSatisfied(id)) return false;
        return true;
    }
}
