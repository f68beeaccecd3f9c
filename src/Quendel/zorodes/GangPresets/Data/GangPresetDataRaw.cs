namespace GangPresets.Data;

/// <summary>One row of the GangPresets table: comma-separated rarities, classes and fixed ids, one piece per slot.</summary>
public sealed class GangPresetDataRaw
{
    [JsonConstructor]
    public GangPresetDataRaw(string? gangId, string? rarities, string? classes, string? idOverrides)
    {
        GangId = gangId ?? "";
        Rarities = rarities ?? "";
        Classes = classes ?? "";
        IdOverrides = idOverrides ?? "";
    }

    public string GangId { get; }
    public string Rarities { get; }
    public string Classes { get; }
    public string IdOverrides { get; }
}
