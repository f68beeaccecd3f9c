namespace Stats.Data;

/// <summary>How a stat's value is held and shown.</summary>
public sealed class StatInfoData
{
    public EStatValueType valueType;

    public StatInfoData(EStatValueType valueType) => this.valueType = valueType;
}
