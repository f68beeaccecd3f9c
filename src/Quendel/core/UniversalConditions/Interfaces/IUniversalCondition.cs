namespace UniversalConditions.Interfaces;

/// <summary>The evaluation of one condition kind.</summary>
public interface IUniversalCondition
{
    EConditionType Type { get; }

    bool IsSatisfied(UniversalConditionsData row);
}
