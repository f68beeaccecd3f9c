namespace MiscInformation.Data;

/// <summary>One row of the Misc table; Value keeps the kind the JSON reader gave (long, double, string, bool).</summary>
public sealed class MiscInfoData
{
    public string Name { get; set; } = "";

    public object? Value { get; set; }
}
