/*
 * Holds a game's settings in one dictionary, where a key has a single value and that value's boxed
 * type decides its JSON section. Getters and setters take Gate and reach the dictionary through
 * Values, which loads the file on the first call. Setters only mark the state dirty; nothing
 * reaches the disk until Save serializes the whole dictionary. A missing, unreadable or malformed
 * file gives an empty dictionary, so callers get their own defaults.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorodes.Engine;

/// <summary>Typed key-value settings kept in &lt;data&gt;/prefs.json; loaded on first use, written by Save.</summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    private const string IntsSection = "ints";
    private const string FloatsSection = "floats";
    private const string StringsSection = "strings";

    /// <summary>
    /// One lock for all games' states. Values and Load rely on the caller holding it, and messages
    /// logged while loading or saving are dispatched with it held.
    /// </summary>
    private static readonly object Gate = new();
    // Each game's settings, from its own data folder.
    private sealed class Loaded
    {
        // Values are boxed int, float or string; the box type is the stored type.
        public Dictionary<string, object>? Values;
        /// <summary>
        /// Fixed when the values are loaded, so Save writes back to the folder they came from even
        /// if the data folder is changed in between.
        /// </summary>
        public string? FilePath;
        /// <summary>
        /// True while memory holds changes that no successful Save has written.
        /// </summary>
        public bool Dirty;
    }

    private static Loaded S => ContextState<Loaded>.Current;

    public static string FilePath => Path.Combine(Paths.PersistentDataPath, FileName);

    public static int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        // The stored type must match exactly: after SetFloat("x", 2f), GetInt("x", 7) returns 7,
        // not 2.
        lock (Gate) return Values().TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate) return Values().TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate) return Values().TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    }

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    /// <summary>
    /// Null becomes an empty string, so the dictionary never holds a null value.
    /// </summary>
    public static void SetString(string key, string value) => Set(key, value ?? "");

    public static bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate) return Values().ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            // Removing an absent key changes nothing, so it does not cause a write.
            if (Values().Remove(key)) S.Dirty = true;
        }
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            var values = Values();
            if (values.Count == 0) return;
            values.Clear();
            S.Dirty = true;
        }
    }

    /// <summary>Writes pending changes atomically; a failure is logged and the changes stay pending.</summary>
    public static void Save()
    {
        lock (Gate)
        {
            var s = S;
            // Null Values means nothing was loaded or set since the start or the last Reset, so
            // there is nothing to write.
            if (s.Values is null || s.FilePath is null || !s.Dirty) return;
            try
            {
                AtomicFile.WriteAllText(s.FilePath, Serialize(s.Values));
                // Reached only when the write succeeded; after an exception the flag stays set and
                // the next Save tries again.
                s.Dirty = false;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Log.Error($"[Prefs] Could not save {s.FilePath}: {ex.Message}");
            }
        }
    }

    /// <summary>Forgets everything in memory without saving; the next call reloads from the current data folder.</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            var s = S;
            s.Values = null;
            s.FilePath = null;
            s.Dirty = false;
        }
    }

    private static void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            var values = Values();
            // Equals on boxed values compares the type too: int 1 over a stored float 1 counts as
            // a change, replaces it and moves the key to the other section. Setting an equal value
            // leaves Dirty alone, and NaN equals NaN here.
            if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
            values[key] = value;
            S.Dirty = true;
        }
    }

    private static Dictionary<string, object> Values()
    {
        var s = S;
        if (s.Values is not null) return s.Values;
        // Asking for the path may create the data folder and open the log file, as Paths does both
        // on first use.
        s.FilePath = FilePath;
        s.Values = Load(s.FilePath);
        return s.Values;
    }

    private static Dictionary<string, object> Load(string path)
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        string text;
        try
        {
            var entry = RegularFile.Inspect(path);
            if (entry == RegularFile.Entry.Missing) return values;
            // A link is not read through either: it may lead out of the data folder.
            if (entry != RegularFile.Entry.Plain)
            {
                // MoveAside catches its own IO failures, so defaults are returned whether or not
                // the entry could be moved.
                MoveAside(path, "it is not a regular file");
                return values;
            }
            text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Prefs] Could not read {path}: {ex.Message}; using defaults");
            return values;
        }

        JObject root;
        try
        {
            // Valid JSON with another top level, such as [1], is thrown as a JsonReaderException
            // so that it takes the same path as a syntax error below.
            root = JToken.Parse(text) as JObject ?? throw new JsonReaderException("the top level is not an object");
        }
        catch (JsonException ex)
        {
            MoveAside(path, ex.Message);
            return values;
        }

        // The sections share one dictionary, so a key found in several keeps the last one read:
        // strings over floats over ints.
        ReadSection(root, IntsSection, values, ReadInt);
        ReadSection(root, FloatsSection, values, ReadFloat);
        ReadSection(root, StringsSection, values, t => t.Type == JTokenType.String ? (string?)t : null);
        return values;
    }

    private static void ReadSection(JObject root, string name, Dictionary<string, object> values, Func<JToken, object?> read)
    {
        var token = root[name];
        if (token is null || token.Type == JTokenType.Null) return;
        if (token is not JObject section)
        {
            Log.Warning($"[Prefs] Section \"{name}\" is not an object; ignored");
            return;
        }
        foreach (var property in section.Properties())
        {
            // A reader returns null for a value it rejects; only that key is skipped and the rest
            // of the section still loads.
            var value = read(property.Value);
            if (value is null) Log.Warning($"[Prefs] Ignored bad value for \"{property.Name}\" in \"{name}\"");
            else values[property.Name] = value;
        }
    }

    private static object? ReadInt(JToken token)
    {
        if (token.Type != JTokenType.Integer) return null;
        // Read as BigInteger so that a number outside int's range, such as 3000000000, is rejected
        // with a warning instead of overflowing. A value written as 1.0 is a float token and was
        // already refused above.
        var big = token.ToObject<System.Numerics.BigInteger>();
        return big >= int.MinValue && big <= int.MaxValue ? (int)big : null;
    }

    /// <summary>
    /// Whole numbers are accepted as well, so a hand-edited 3 loads as 3f.
    /// </summary>
    private static object? ReadFloat(JToken token) => token.Type switch
    {
        JTokenType.Float or JTokenType.Integer => (float)token.Value<double>(),
        // Newtonsoft writes NaN and infinities as strings.
        JTokenType.String when float.TryParse((string?)token, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => f,
        _ => null,
    };

    /// <summary>
    /// Moving the bad file away keeps its content from being overwritten by the next Save.
    /// </summary>
    private static void MoveAside(string path, string reason)
    {
        try
        {
            var target = RegularFile.SetAside(path);
            Log.Error($"[Prefs] {Path.GetFileName(path)} is corrupt ({reason}); moved to {Path.GetFileName(target)}, using defaults");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Prefs] {Path.GetFileName(path)} is corrupt ({reason}) and could not be moved aside: {ex.Message}; using defaults");
        }
    }

    private static string Serialize(Dictionary<string, object> values)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        // The inner using closes the JSON writer before the text is read, so everything it
        // buffered has reached the StringWriter.
        using (var json = new JsonTextWriter(text) { Formatting = Formatting.Indented, Culture = CultureInfo.InvariantCulture })
        {
            json.WriteStartObject();
            // The type argument selects the entries: each call passes over the whole dictionary
            // and writes only values boxed as that type, so a key lands in exactly one section.
            WriteSection<int>(json, IntsSection, values, (w, v) => w.WriteValue(v));
            WriteSection<float>(json, FloatsSection, values, (w, v) => w.WriteValue(v));
            WriteSection<string>(json, StringsSection, values, (w, v) => w.WriteValue(v));
            json.WriteEndObject();
        }
        return text.ToString();
    }

    private static void WriteSection<T>(JsonTextWriter json, string name, Dictionary<string, object> values, Action<JsonTextWriter, T> write)
    {
        // The section is written even when no value matches, as an empty object, which ReadSection
        // accepts.
        json.WritePropertyName(name);
        json.WriteStartObject();
        // Sorted so the file diffs cleanly between runs.
        foreach (var pair in values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            if (pair.Value is not T value) continue;
            json.WritePropertyName(pair.Key);
            write(json, value);
        }
        json.WriteEndObject();
    }
}
