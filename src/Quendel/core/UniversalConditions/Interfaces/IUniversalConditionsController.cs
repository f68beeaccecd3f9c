namespace UniversalConditions.Interfaces;

/// <summary>Evaluates a remote-configured condition by id against the current player state, with no caching.</summary>
public interface IUniversalConditionsController
{
    /// <summary>False for an empty or unknown id and for a kind that cannot be evaluated.</summary>
    bool IsConditionSatisfied(string conditionId);
}
