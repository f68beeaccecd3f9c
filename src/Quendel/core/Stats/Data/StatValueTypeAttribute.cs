namespace Stats.Data;

/// <summary>Declares the value kind of a stat type; unmarked stat types hold ints.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StatValueTypeAttribute(EStatValueType valueType) : Attribute
{
    public EStatValueType ValueType { get; } = valueType;
}
