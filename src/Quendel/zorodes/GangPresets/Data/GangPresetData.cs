namespace GangPresets.Data;

/// <summary>A converted preset: its id and its slots in order.</summary>
public sealed class GangPresetData
{
    public string GangId = "";
    public List<ZorodeInGangPreset> Zorodes = new();
}
