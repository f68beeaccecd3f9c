namespace UniversalConditions.Interfaces;

/// <summary>The loaded condition rows.</summary>
public interface IUniversalConditionsDataProvider : IDataInitializable
{
    /// <summary>The ids of all loaded rows, in table order.</summary>
    IReadOnlyList<string> AllConditionIDs { get; }
}
