namespace MapAssets.Data;

/// <summary>A parsed row: the labels of one map, trimmed, without empty pieces.</summary>
public sealed class AddressableSettingsData
{
    public int MapId;
    public List<string> AdditionalLabels = new();
    public List<string> PriorityLabels = new();
    public List<string> LocalizedLabels = new();

    public static AddressableSettingsData Parse(AddressableSettingsDataRaw raw) => new()
    {
        MapId = raw.MapId,
        AdditionalLabels = Split(raw.AdditionalLabels),
        PriorityLabels = Split(raw.PriorityLabels),
        LocalizedLabels = Split(raw.LocalizedLabels),
    };

    // Trimmed as the manager trims, so a label written with spaces still counts as loaded.
    private static List<string> Split(string? column) =>
        (column ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();
}
