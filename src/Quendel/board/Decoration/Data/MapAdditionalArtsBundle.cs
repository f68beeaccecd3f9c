/*
 * Reads map art entries from a JSON file in the config folder and finds one by map id. Load gets
 * the text through ConfigFile and hands it to FromJson. With no text or malformed JSON the caller
 * still gets a bundle, though an empty one, so lookups return null instead of failing.
 */
namespace Decoration.Data;

/// <summary>Authored list of each district map's extra art; the map visuals read the fight locations from it.</summary>
public sealed class MapAdditionalArtsBundle
{
    public const string FileName = "MapAdditionalArtsBundle.json";

    public List<MapAdditionalArt> _fightLocations = new();

    public static string DefaultFilePath => ConfigFile.PathOf(FileName);

    /// <summary>The first entry of that map, or null.</summary>
    public MapAdditionalArt? GetFightLocations(int mapId)
    {
        foreach (var art in _fightLocations)
            if (art.MapId == mapId) return art;
        return null;
    }

    public static MapAdditionalArtsBundle Load() => Load(DefaultFilePath);

    public static MapAdditionalArtsBundle Load(string filePath) =>
        ConfigFile.ReadText(filePath, nameof(MapAdditionalArtsBundle), "the bundle is empty") is { } json ? FromJson(json) : new MapAdditionalArtsBundle();

    public static MapAdditionalArtsBundle FromJson(string json)
    {
        var bundle = new MapAdditionalArtsBundle();
        try
        {
            // The whole list is parsed before anything is added, so a malformed entry late in the
            // file leaves the bundle empty, not half filled.
            var entries = JsonConvert.DeserializeObject<List<MapAdditionalArt?>>(json);
            if (entries is not null)
                foreach (var e in entries)
                    if (e is not null) bundle._fightLocations.Add(e);
        }
        catch (JsonException ex)
        {
            Log.Error($"[MapAdditionalArtsBundle] Bad bundle file: {ex.Message}; the bundle is empty");
        }
        return bundle;
    }
}
