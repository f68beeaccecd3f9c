using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using RemoteAssets.Data;
using RemoteAssets.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.DI;
using Zorodes.Engine.Rendering;

namespace RemoteAssets.Implementations;

/// <summary>
/// Serves remote assets from the shipped content: sprites from the catalogue, other assets from asset files in the
/// config folder. Loads are cached per key with a user count; a load in flight is shared by every caller of its key.
/// </summary>
public sealed class RemoteAssetsManager : IRemoteAssetsManager
{
    private static readonly InstanceHolder<RemoteAssetsManager> _instance = new();

    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, JArray?> _files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Func<string, string?> _readFile;

    [Inject]
    public RemoteAssetsManager() : this(ReadConfigFile) { }

    /// <summary><paramref name="readFile"/> gives an asset file's text by name, or null when it is missing.</summary>
    public RemoteAssetsManager(Func<string, string?> readFile)
    {
        _readFile = readFile;
        _instance.Set(this);
    }

    public static IRemoteAssetsManager? Instance => _instance.Value;

    /// <summary>How many loads of a key were served and not yet released.</summary>
    public int ReferenceCount(string key) => _entries.TryGetValue(key, out var entry) ? entry.Count : 0;

    public async Task<T?> LoadAssetAsync<T>(AssetReference? reference) where T : class
    {
        if (reference is null || !reference.RuntimeKeyIsValid())
        {
            Log.Error($"Failed to load asset '{reference?.Key}': the reference has no key");
            return null;
        }
        var key = reference.Key;
        if (!_entries.TryGetValue(key, out var entry))
        {
            entry = new Entry(LoadAsync<T>(key));
            _entries[key] = entry;
        }
        entry.Count++;
        var asset = await entry.Load;
        if (asset is T typed) return typed;
        // A failed load leaves nothing cached, so a later call tries again.
        if (_entries.TryGetValue(key, out var current) && current == entry) _entries.Remove(key);
        if (asset is not null) Log.Error($"Failed to load asset '{key}': it is a {asset.GetType().Name}, not a {typeof(T).Name}");
        return null;
    }

    public bool IsLoaded(AssetReference? reference) =>
        reference is not null && _entries.TryGetValue(reference.Key, out var entry) && entry.Load.IsCompletedSuccessfully && entry.Load.Result is not null;

    public void Release(AssetReference? reference)
    {
        if (reference is null || !_entries.TryGetValue(reference.Key, out var entry)) return;
        if (--entry.Count <= 0) _entries.Remove(reference.Key);
    }

    private Task<object?> LoadAsync<T>(string key) where T : class => Task.FromResult(Load<T>(key));

    private object? Load<T>(string key) where T : class
    {
        try
        {
            var separator = key.IndexOf(AssetReference.FileSeparator);
            if (separator < 0)
            {
                if (typeof(T).IsAssignableFrom(typeof(Sprite)) && AssetCatalog.Instance.Sprites.TryGet(key, out var sprite)) return sprite;
                Log.Error($"Failed to load asset '{key}': no such sprite");
                return null;
            }
            var file = key[..separator];
            var name = key[(separator + 1)..];
            if (FindInFile(file, name) is not { } token)
            {
                Log.Error($"Failed to load asset '{key}': {file} holds no asset {name}");
                return null;
            }
            return token.ToObject<T>();
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or InvalidCastException)
        {
            Log.Error($"Failed to load asset '{key}': {ex.Message}");
            return null;
        }
    }

    private JToken? FindInFile(string file, string name)
    {
        if (!_files.TryGetValue(file, out var assets))
        {
            var text = _readFile(file);
            try
            {
                assets = text is null ? null : JArray.Parse(text);
            }
            catch (JsonException ex)
            {
                Log.Error($"[RemoteAssetsManager] Bad asset file {file}: {ex.Message}");
                assets = null;
            }
            _files[file] = assets;
        }
        if (assets is null) return null;
        foreach (var asset in assets)
        {
            if (asset is not JObject obj) continue;
            var id = (string?)obj["VisualId"] ?? (string?)obj["Id"];
            if (string.Equals(id, name, StringComparison.Ordinal)) return obj;
        }
        return null;
    }

    private static string? ReadConfigFile(string file)
    {
        // Only plain file names inside the config folder: a key never reaches outside it.
        if (file.Length == 0 || file != Path.GetFileName(file)) return null;
        var path = Path.Combine(Paths.ContentPath, "config", file);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private sealed class Entry(Task<object?> load)
    {
        public Task<object?> Load { get; } = load;
        public int Count;
    }
}
