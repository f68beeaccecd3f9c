using Newtonsoft.Json.Converters;

namespace ItemVisuals.Data;

/// <summary>
/// Reads an authored bundle from the config folder: its "_art" recipes become catalogue sprites first, then the
/// bundle's sprite fields (catalogue ids) resolve against the catalogue. A bad file is logged and gives an empty bundle.
/// </summary>
public static class AuthoredBundleFile
{
    public const string ArtKey = "_art";

    public static string PathOf(string fileName) => ConfigFile.PathOf(fileName);

    public static T Load<T>(string fileName) where T : new() =>
        ConfigFile.ReadText(PathOf(fileName), typeof(T).Name, "the bundle is empty") is { } json ? Parse<T>(json, AssetCatalog.Instance) : new T();

    public static T Parse<T>(string json, AssetCatalog catalog) where T : new()
    {
        try
        {
            if (!catalog.Sprites.Contains(SpriteIds.White)) ProceduralArt.RegisterBuiltIns(catalog);
            Icons.Implementations.ItemIcons.Register(catalog);
            var root = JObject.Parse(json);
            if (root[ArtKey] is JArray art) RegisterArt(catalog, art.ToObject<List<AuthoredArt?>>() ?? []);
            var serializer = JsonSerializer.Create(new JsonSerializerSettings
            {
                // The game's one contract cache, not the library's own second one.
                ContractResolver = SharedContractResolver.Instance,
                Converters = { new StringEnumConverter(), new CatalogSpriteConverter(catalog, typeof(T).Name) },
            });
            return root.ToObject<T>(serializer) ?? new T();
        }
        catch (JsonException ex)
        {
            Log.Error($"[{typeof(T).Name}] Bad bundle file: {ex.Message}; the bundle is empty");
            return new T();
        }
    }

    public static void RegisterArt(AssetCatalog catalog, IEnumerable<AuthoredArt?> art)
    {
        foreach (var entry in art)
        {
            if (entry is null || !entry.IsValid)
            {
                Log.Warning($"[AuthoredBundleFile] A picture needs an id and a glyph, code or game picture; skipped {entry?.Id}");
                continue;
            }
            if (catalog.Sprites.Contains(entry.Id)) continue;
            var icon = entry.ToIconEntry();
            // The palette is read when painting: the game's own palette file may replace the built-in one after start.
            catalog.Sprites.Register(entry.Id, () => VornIconPainter.Paint(icon, Resolve(catalog.Palette, icon.Color), Resolve(catalog.Palette, icon.GlyphColor)));
        }
    }

    private static Color Resolve(Palette palette, string name) =>
        palette.TryGet(name, out var color) ? color : Color.FromHex(name, Color.magenta);

    /// <summary>Reads a sprite field as a catalogue id; an unknown id is logged and reads as none.</summary>
    private sealed class CatalogSpriteConverter(AssetCatalog catalog, string owner) : JsonConverter<Sprite?>
    {
        public override Sprite? ReadJson(JsonReader reader, Type objectType, Sprite? existingValue, bool hasExistingValue, JsonSerializer serializer)
        {
            if (reader.TokenType == JsonToken.Null) return null;
            var id = reader.Value as string;
            if (string.IsNullOrEmpty(id)) return null;
            if (catalog.Sprites.TryGet(id, out var sprite)) return sprite;
            Log.Error($"[{owner}] No sprite {id}");
            return null;
        }

        public override void WriteJson(JsonWriter writer, Sprite? value, JsonSerializer serializer) => writer.WriteValue(value?.name);
    }
}
