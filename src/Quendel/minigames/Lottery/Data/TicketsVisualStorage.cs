/*
 * Reads the lottery's ticket artworks from JSON and looks them up by number and language. Load
 * passes the file's text to Parse, and a missing text or malformed JSON ends in an empty storage,
 * so lookups then return null. Ticket artworks fall back to the English list for an unknown
 * language, whereas scratch covers need an entry under the exact language key. Cover sprites are
 * built on first request and kept per language.
 */
using Newtonsoft.Json.Converters;

namespace Lottery.Data;

/// <summary>The ticket artworks per interface language and the scratch covers, from config/TicketsVisualStorage.json.</summary>
public sealed class TicketsVisualStorage
{
    public const string FileName = "TicketsVisualStorage.json";
    public const string Russian = "Russian";
    public const string English = "English";

    public List<TicketVisualData> _materialsRU = new();
    public List<TicketVisualData> _materialsENG = new();
    public SerializableDictionary<string, TicketArtRecipe> _erasableLayers = new();

    /// <summary>
    /// Filled by GetActualErasableLayer; once a language has an entry, later changes to its recipe
    /// no longer show.
    /// </summary>
    private readonly Dictionary<string, Sprite> _coverSprites = new();

    public static TicketsVisualStorage Load() =>
        ConfigFile.ReadText(ConfigFile.PathOf(FileName), nameof(TicketsVisualStorage), "the tickets have no artworks") is { } json
            ? Parse(json)
            : new TicketsVisualStorage();

    public static TicketsVisualStorage Parse(string json)
    {
        try
        {
            // Deserializing the JSON text "null" yields null without an exception, hence the
            // fallback. The converter lets patterns and glyphs be written by name.
            var storage = JsonConvert.DeserializeObject<TicketsVisualStorage>(json, new StringEnumConverter()) ?? new TicketsVisualStorage();
            // Removing null entries moves the later ones down: in [a, null, b] artwork b gets
            // index 1.
            storage._materialsRU.RemoveAll(static m => m is null);
            storage._materialsENG.RemoveAll(static m => m is null);
            return storage;
        }
        catch (JsonException ex)
        {
            Log.Error($"[TicketsVisualStorage] Bad file: {ex.Message}; the tickets have no artworks");
            return new TicketsVisualStorage();
        }
    }

    /// <summary>
    /// The artwork for a ticket number. The index wraps over the list it is read from, so a language whose list is
    /// shorter than the Russian one is never read past its end.
    /// </summary>
    public TicketVisualData? GetCyclicMaterial(int id, string language)
    {
        var list = ListFor(language);
        if (list.Count == 0)
        {
            Log.Error($"[TicketsVisualStorage] No artworks for {language}");
            return null;
        }
        // With five artworks, id 7 gives 2 and id -1 gives 4; adding the count before the second
        // remainder is what brings negative ids back into range.
        return list[CyclicIndex(id, list.Count)];
    }

    /// <summary>The index of artwork <paramref name="id"/> in a list of <paramref name="count"/>; never negative.</summary>
    public static int CyclicIndex(int id, int count) => count <= 0 ? 0 : ((id % count) + count) % count;

    /// <summary>
    /// Strict counterpart of GetCyclicMaterial: an id outside the list gives null instead of
    /// wrapping around.
    /// </summary>
    public TicketVisualData? GetMaterial(int id, string languageKey)
    {
        var list = ListFor(languageKey);
        return id >= 0 && id < list.Count ? list[id] : null;
    }

    /// <summary>
    /// Returns null for a language without a recipe. That miss is not cached, so the error is
    /// logged on each such call.
    /// </summary>
    public Sprite? GetActualErasableLayer(string language)
    {
        if (_coverSprites.TryGetValue(language, out var cached)) return cached;
        var recipe = _erasableLayers.Get(language);
        if (recipe is null)
        {
            Log.Error(string.Format("Can't find erasable layer {0}. Keys: {1}", language, string.Join(", ", _erasableLayers.Keys)));
            return null;
        }
        var sprite = Sprite.Create(TicketArtPainter.Cover(recipe), 100f);
        sprite.name = "lottery/cover_" + language;
        _coverSprites[language] = sprite;
        return sprite;
    }

    /// <summary>
    /// Returns the stored list itself, not a copy. A language other than the two constants logs a
    /// warning and gets the English list.
    /// </summary>
    private List<TicketVisualData> ListFor(string language)
    {
        switch (language)
        {
            case Russian:
                return _materialsRU;
            case English:
                return _materialsENG;
            default:
                Log.Warning(string.Format("Can't find material for {0}. Keys: {1}. English will be used.", language,
                    LocalizationProvider.Instance?.CurrentLanguage.ToString() ?? ""));
                return _materialsENG;
        }
    }
}
