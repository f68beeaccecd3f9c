/*
 * Keeps colour presets in a dictionary keyed by exact name and fills it from JSON. Load reads the
 * file and passes its text to Parse, which turns the raw entries into presets and stores them
 * through Add. Get answers from the dictionary and falls back when the name is absent, so a caller
 * has a preset to use even after a missing or malformed file.
 */
namespace Decoration.Data;

/// <summary>The authored colour presets by name, read from the config folder; bad entries are logged and skipped.</summary>
public sealed class RandomColorPresetLibrary
{
    public const string FileName = "RandomColorPreset.json";

    private readonly Dictionary<string, RandomColorPreset> _presets = new(StringComparer.Ordinal);

    public static string DefaultFilePath => ConfigFile.PathOf(FileName);

    public IReadOnlyCollection<RandomColorPreset> Presets => _presets.Values;

    /// <summary>
    /// A repeated name replaces the earlier preset, so the last entry in the file wins.
    /// </summary>
    public void Add(RandomColorPreset preset) => _presets[preset.presetName] = preset;

    /// <summary>The preset of that name; the "Default" preset (white) when it is unknown.</summary>
    public RandomColorPreset Get(string name)
    {
        if (_presets.TryGetValue(name, out var preset)) return preset;
        Log.Warning($"[RandomColorPreset] No preset '{name}'; using the default");
        // A file may author its own "Default", which then wins over the built-in white one. Names
        // match by case, so "default" would not serve here.
        return _presets.TryGetValue("Default", out var fallback) ? fallback : new RandomColorPreset();
    }

    public static RandomColorPresetLibrary Load() => Load(DefaultFilePath);

    public static RandomColorPresetLibrary Load(string filePath)
    {
        var library = new RandomColorPresetLibrary();
        if (ConfigFile.ReadText(filePath, "RandomColorPreset", "using white only") is { } json) library.Parse(json);
        return library;
    }

    public void Parse(string json)
    {
        List<Entry>? entries;
        try
        {
            entries = JsonConvert.DeserializeObject<List<Entry>>(json);
        }
        catch (JsonException ex)
        {
            Log.Error($"[RandomColorPreset] Bad preset file: {ex.Message}");
            return;
        }
        if (entries is null) return;
        foreach (var e in entries)
        {
            if (e is null || string.IsNullOrEmpty(e.presetName))
            {
                Log.Error("[RandomColorPreset] A preset without a name; skipped");
                continue;
            }
            var colors = new List<Color>();
            foreach (var hex in e.colors ?? [])
            {
                if (Color.TryParseHex(hex, out var c)) colors.Add(c);
                else Log.Error($"[RandomColorPreset] '{e.presetName}': bad colour '{hex}'; skipped");
            }
            // A preset whose colours were missing or all rejected is still stored, with an empty
            // array; RandomMaterialColors then logs an error and paints nothing.
            Add(new RandomColorPreset
            {
                presetName = e.presetName,
                colors = colors.ToArray(),
                generateCount = e.generateCount,
                colorIntensity = e.colorIntensity,
                brightnessMin = e.brightnessMin,
                brightnessMax = e.brightnessMax,
            });
        }
    }

    private sealed class Entry
    {
        public string? presetName { get; set; }
        public string[]? colors { get; set; }
        /// <summary>
        /// These values stand when the JSON leaves a field out, and they equal those of
        /// RandomColorPreset.
        /// </summary>
        public int generateCount { get; set; } = 5;
        public float colorIntensity { get; set; } = 0.7f;
        public float brightnessMin { get; set; } = 0.4f;
        public float brightnessMax { get; set; } = 1f;
    }
}
