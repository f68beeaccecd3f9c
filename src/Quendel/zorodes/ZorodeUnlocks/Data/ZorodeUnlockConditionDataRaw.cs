namespace ZorodeUnlocks.Data;

/// <summary>One row of the ZorodeUnlockConditions table, as read.</summary>
[Serializable]
public class ZorodeUnlockConditionDataRaw
{
    public string? Id;
    public string? Conditions;
    public string? Zorodes;
}
