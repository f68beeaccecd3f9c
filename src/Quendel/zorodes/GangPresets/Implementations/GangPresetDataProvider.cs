namespace GangPresets.Implementations;

/// <summary>Reads the GangPresets table into slot lists by preset id; a repeated id keeps its first row.</summary>
public sealed class GangPresetDataProvider(IRemoteConfigs remoteConfigs) : IGangPresetDataProvider
{
    private readonly Dictionary<string, List<ZorodeInGangPreset>> _presets = new(StringComparer.Ordinal);

    public void DataInitialize()
    {
        _presets.Clear();
        var rows = remoteConfigs.GetData<List<GangPresetDataRaw?>>(ERemoteConfigs.GangPresets);
        if (rows is null) return;
        foreach (var row in rows)
        {
            if (row is null) continue;
            if (_presets.ContainsKey(row.GangId))
            {
                Log.Error($"[GangPresetDataProvider] Gang preset {row.GangId} is listed twice; the first row is kept");
                continue;
            }
            _presets[row.GangId] = Convert(row).Zorodes;
        }
    }

    public List<ZorodeInGangPreset> GetGangPreset(string gangId)
    {
        if (gangId is not null && _presets.TryGetValue(gangId, out var slots)) return slots;
        Log.Error("Can't find gang preset for id " + gangId);
        return new List<ZorodeInGangPreset>();
    }

    /// <summary>One slot per rarity piece; a piece that names no rarity or class, or a missing class piece, drops its slot.</summary>
    public static GangPresetData Convert(GangPresetDataRaw row)
    {
        var rarities = row.Rarities.Split(',');
        var classes = row.Classes.Split(',');
        var overrides = row.IdOverrides.Split(',');
        var data = new GangPresetData { GangId = row.GangId };
        for (var i = 0; i < rarities.Length; i++)
        {
            var fixedId = i < overrides.Length ? overrides[i] : "";
            if (fixedId == "-1") fixedId = "";
            if (!TryParse<ERarity>(rarities[i], out var rarity))
            {
                Log.Error("Can't parse rarity: " + rarities[i]);
                continue;
            }
            var classPiece = i < classes.Length ? classes[i] : "";
            if (!TryParse<EZorodeClass>(classPiece, out var zorodeClass))
            {
                Log.Error("Can't parse class: " + classPiece);
                continue;
            }
            data.Zorodes.Add(new ZorodeInGangPreset { Rarity = rarity, Class = zorodeClass, IdOverride = fixedId });
        }
        return data;
    }

    // Names are case-sensitive; a decimal number is taken as the value of that number.
    private static bool TryParse<T>(string piece, out T value) where T : struct, Enum =>
        Enum.TryParse(piece, ignoreCase: false, out value) && piece.Length > 0 && !char.IsWhiteSpace(piece[0]) && !char.IsWhiteSpace(piece[^1]);
}
