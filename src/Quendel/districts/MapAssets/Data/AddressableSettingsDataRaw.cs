namespace MapAssets.Data;

/// <summary>A row of the AddressableSettings table as read; the label columns are comma-separated.</summary>
public sealed class AddressableSettingsDataRaw
{
    public int MapId;
    public string? AdditionalLabels;
    public string? PriorityLabels;
    public string? LocalizedLabels;
}
