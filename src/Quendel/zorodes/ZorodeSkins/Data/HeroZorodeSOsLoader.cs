namespace ZorodeSkins.Data;

/// <summary>Reads the hero's skins, in authored order, from the config folder; bad entries are logged and kept as holes.</summary>
public static class HeroZorodeSOsLoader
{
    public const string FileName = "HeroZorodeSOs.json";

    public static string DefaultFilePath => ConfigFile.PathOf(FileName);

    public static List<ZorodeSO?> Load() => Load(DefaultFilePath);

    public static List<ZorodeSO?> Load(string filePath) =>
        ConfigFile.ReadText(filePath, nameof(HeroZorodeSOsLoader), "the hero has no skins") is { } json ? Parse(json) : new List<ZorodeSO?>();

    public static List<ZorodeSO?> Parse(string json)
    {
        var result = new List<ZorodeSO?>();
        List<ZorodeSO?>? entries;
        try
        {
            entries = JsonConvert.DeserializeObject<List<ZorodeSO?>>(json);
        }
        catch (JsonException ex)
        {
            Log.Error($"[HeroZorodeSOsLoader] Bad skin list: {ex.Message}");
            return result;
        }
        if (entries is null) return result;
        foreach (var entry in entries)
        {
            // The index is the stored character id: a bad entry stays as a hole so later characters keep theirs.
            if (entry is null || string.IsNullOrEmpty(entry.VisualId))
                Log.Warning($"[HeroZorodeSOsLoader] Skin #{result.Count} has no VisualId");
            result.Add(entry);
        }
        return result;
    }
}
