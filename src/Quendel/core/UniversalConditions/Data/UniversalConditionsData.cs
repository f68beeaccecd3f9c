namespace UniversalConditions.Data;

/// <summary>One row of the UniversalConditions table.</summary>
public sealed class UniversalConditionsData
{
    public string ConditionID = "";

    /// <summary>An <see cref="EConditionType"/> name (any letter case) or number.</summary>
    public string ConditionType = "";

    public string ConditionItem = "";
    public int ConditionValue;

    /// <summary>">", "<", "=", ">=", "<="; empty means the kind's default.</summary>
    public string ConditionOperator = "";
}
