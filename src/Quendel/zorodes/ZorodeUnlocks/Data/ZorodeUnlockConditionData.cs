namespace ZorodeUnlocks.Data;

/// <summary>An unlock row split into its condition ids and zorode ids; empty pieces are kept.</summary>
public sealed class ZorodeUnlockConditionData
{
    public string Id = "";
    public List<string> Conditions = new();
    public List<string> Zorodes = new();

    public static ZorodeUnlockConditionData From(ZorodeUnlockConditionDataRaw raw) => new()
    {
        Id = raw.Id ?? "",
        Conditions = (raw.Conditions ?? "").Split(',').ToList(),
        Zorodes = (raw.Zorodes ?? "").Split(',').ToList(),
    };
}
