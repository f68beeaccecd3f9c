/*
 * Builds the key and text map that a fetch receives. Snapshot starts from the remote config file;
 * only when that gives no map does it run the registered providers in order, and in both cases it
 * lays the overrides folder on top. Registration methods only record where values come from, under
 * _gate; the files are read in Snapshot, outside the lock. Read errors are logged and that source
 * is skipped, so a fetch still gets the rest.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zorodes.Engine;

namespace Zorodes.Platform.Cloud.Config;

/// <summary>
/// What the local "server" answers to a fetch: remote-config.json when present, else the registered defaults,
/// with the overrides folder on top. Read afresh at every fetch so edited files show up.
/// </summary>
public sealed class RemoteServerValues
{
    private readonly object _gate = new();
    private readonly string _remoteConfigFile;
    /// <summary>
    /// Functions and not maps, so a registered folder is read again at each Snapshot; the order of
    /// registration decides which value wins.
    /// </summary>
    private readonly List<Func<IEnumerable<KeyValuePair<string, string>>>> _providers = new();
    private string _overridesFolder;
    private Func<string, string?> _overrideKeyForFile = DefaultKeyForFile;

    public RemoteServerValues(string remoteConfigFile, string overridesFolder)
    {
        _remoteConfigFile = remoteConfigFile;
        _overridesFolder = overridesFolder;
    }

    public void Add(IReadOnlyDictionary<string, string> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        // Copied, so later changes to the caller's map do not reach the server values.
        var copy = new Dictionary<string, string>(values, StringComparer.Ordinal);
        lock (_gate) _providers.Add(() => copy);
    }

    public void AddFolder(string folder, Func<string, string?> keyForFile)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        ArgumentNullException.ThrowIfNull(keyForFile);
        // The folder need not exist yet: it is first looked at in Snapshot, which warns if it is
        // missing.
        lock (_gate) _providers.Add(() => ReadFolder(folder, keyForFile, warnIfMissing: true));
    }

    public void SetOverridesFolder(string folder, Func<string, string?>? keyForFile)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        lock (_gate)
        {
            _overridesFolder = folder;
            // Null brings back the default mapping, even after an earlier call set another one.
            _overrideKeyForFile = keyForFile ?? DefaultKeyForFile;
        }
    }

    public Dictionary<string, string> Snapshot()
    {
        // The sources are copied under the lock and used after it, so slow disk reads and the
        // callers' key functions do not run while it is held.
        Func<IEnumerable<KeyValuePair<string, string>>>[] providers;
        string overrides;
        Func<string, string?> overrideKey;
        lock (_gate)
        {
            providers = _providers.ToArray();
            overrides = _overridesFolder;
            overrideKey = _overrideKeyForFile;
        }

        var values = ReadRemoteConfigFile();
        // Null means absent or unreadable; an empty object in the file is a valid answer and keeps
        // the providers out.
        if (values is null)
        {
            values = new Dictionary<string, string>(StringComparer.Ordinal);
            // Later providers overwrite earlier ones: if the first gives a=1, b=2 and the second
            // b=3, the result is a=1, b=3.
            foreach (var provider in providers)
                foreach (var (key, value) in provider()) values[key] = value;
        }
        foreach (var (key, value) in ReadFolder(overrides, overrideKey, warnIfMissing: false)) values[key] = value;
        return values;
    }

    /// <summary>
    /// Gives null, never an empty map, when the file cannot be used, as Snapshot turns to the
    /// providers on null alone.
    /// </summary>
    private Dictionary<string, string>? ReadRemoteConfigFile()
    {
        string text;
        try
        {
            if (!RegularFile.CanRead(_remoteConfigFile, nameof(RemoteServerValues))) return null;
            text = File.ReadAllText(_remoteConfigFile);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[RemoteServerValues] Could not read {_remoteConfigFile}: {ex.Message}; serving the registered defaults");
            return null;
        }

        JObject root;
        try { root = JObject.Parse(text); }
        catch (JsonException ex)
        {
            Log.Error($"[RemoteServerValues] {_remoteConfigFile} is not a JSON object: {ex.Message}; serving the registered defaults");
            return null;
        }

        // A string is taken without its quotes, other values as compact JSON: {"a": "x", "b":
        // {"n": 1}, "c": null} gives the texts x, {"n":1} and null.
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        // Tables may be written inline as JSON; the service hands every value out as text.
        foreach (var property in root.Properties())
            values[property.Name] = property.Value.Type == JTokenType.String ? (string)property.Value! : property.Value.ToString(Formatting.None);
        return values;
    }

    /// <summary>
    /// Returns pairs and not a map, so two files mapped to one key both appear, and the later one
    /// wins when the caller copies them.
    /// </summary>
    private static List<KeyValuePair<string, string>> ReadFolder(string folder, Func<string, string?> keyForFile, bool warnIfMissing)
    {
        var result = new List<KeyValuePair<string, string>>();
        string[] files;
        try
        {
            if (!Directory.Exists(folder))
            {
                if (warnIfMissing) Log.Warning($"[RemoteServerValues] Folder {folder} does not exist; it adds no values");
                return result;
            }
            files = Directory.GetFiles(folder, "*.json");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[RemoteServerValues] Could not list {folder}: {ex.Message}");
            return result;
        }

        // Directory.GetFiles promises no order; sorting makes the winner among files with the same
        // key the same on every run.
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            var key = keyForFile(Path.GetFileName(file));
            // A null or empty key skips the file before it is opened.
            if (string.IsNullOrEmpty(key) || !RegularFile.CanRead(file, nameof(RemoteServerValues))) continue;
            try { result.Add(new(key, Utf8Text.ReadFile(file))); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Log.Error($"[RemoteServerValues] Could not read {file}: {ex.Message}");
            }
        }
        return result;
    }

    private static string? DefaultKeyForFile(string fileName) => Path.GetFileNameWithoutExtension(fileName);
}
