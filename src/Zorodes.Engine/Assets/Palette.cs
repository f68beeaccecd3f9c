/*
 * Maps colour names to colours for the icon painter and other callers. Load and FromJson both
 * start from the built-in defaults and pass their text to Merge, which writes over them entry by
 * entry, so bad input still leaves a usable palette. Lookups through Get fall back to Missing and
 * remember which names were already reported.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Assets;

/// <summary>
/// Named colours. Starts from the house defaults; a JSON object of "name": "#RRGGBB[AA]" pairs overrides or adds
/// names. Names ignore case. An unknown name logs once and draws magenta, so a typo shows on screen.
/// </summary>
public sealed class Palette
{
    private readonly Dictionary<string, Color> _colors = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Names already warned about, so a lookup repeated every frame logs once.
    /// </summary>
    private readonly HashSet<string> _reportedMissing = new(StringComparer.OrdinalIgnoreCase);

    private Palette() { }

    public static Color Missing => Color.magenta;

    public int Count => _colors.Count;

    public IEnumerable<string> Names => _colors.Keys;

    public static Palette CreateDefault()
    {
        var p = new Palette();
        // Each default packs red, green and blue into one integer, and the byte casts drop the
        // higher bits: 0xFF8000 gives 255, 128, 0. Alpha is opaque.
        foreach (var (name, rgb) in PaletteNames.Defaults)
            p._colors[name] = new Color32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);
        return p;
    }

    /// <summary>Defaults overridden by the file; a missing or broken file logs and leaves the defaults.</summary>
    public static Palette Load(string path)
    {
        var p = CreateDefault();
        string text;
        // Only read failures and unusable paths are handled here; other exceptions reach the
        // caller.
        try { text = File.ReadAllText(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"[Palette] Could not read {path}: {ex.Message}; using the built-in colours");
            return p;
        }
        p.Merge(text, path);
        return p;
    }

    public static Palette FromJson(string json)
    {
        var p = CreateDefault();
        p.Merge(json, "JSON text");
        return p;
    }

    public Color this[string name] => Get(name);

    public Color Get(string name)
    {
        if (name is not null && _colors.TryGetValue(name, out var c)) return c;
        // Locked because Get also runs on pool threads, when IconTextTags paints icons in the
        // background, and HashSet does not support concurrent writes.
        lock (_reportedMissing)
            if (_reportedMissing.Add(name ?? "")) Log.Warning($"[Palette] No colour named '{name}'");
        return Missing;
    }

    public bool TryGet(string name, out Color color)
    {
        color = Missing;
        return name is not null && _colors.TryGetValue(name, out color);
    }

    public void Set(string name, Color color)
    {
        // A blank name is ignored without a log line; an existing name is replaced.
        if (string.IsNullOrWhiteSpace(name)) return;
        _colors[name] = color;
    }

    private void Merge(string json, string source)
    {
        JObject root;
        try
        {
            // Valid JSON of another kind, such as an array, is thrown as a JsonException so that
            // it takes the same path as a syntax error, before any colour has changed.
            root = JToken.Parse(json) as JObject ?? throw new JsonException("the top level is not an object");
        }
        catch (JsonException ex)
        {
            Log.Warning($"[Palette] {source} is not a colour table: {ex.Message}; using the built-in colours");
            return;
        }
        // Entries stand alone: a bad one is logged and skipped while the rest apply. For names
        // differing only in case, the later one wins.
        foreach (var prop in root.Properties())
        {
            // Only strings are read as colours; a number or nested object becomes null instead of
            // being converted to text.
            var hex = prop.Value.Type == JTokenType.String ? (string?)prop.Value : null;
            if (Color.TryParseHex(hex, out var c)) _colors[prop.Name] = c;
            else Log.Warning($"[Palette] '{prop.Name}' in {source} has a bad colour '{prop.Value}'; kept the old one");
        }
    }
}
