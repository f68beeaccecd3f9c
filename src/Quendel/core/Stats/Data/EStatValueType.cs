namespace Stats.Data;

/// <summary>The kind of value a stat holds.</summary>
public enum EStatValueType
{
    Int = 0,
    Float = 1,
    CurrencyContainer = 2,
}
