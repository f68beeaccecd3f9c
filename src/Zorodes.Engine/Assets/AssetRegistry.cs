using Zorodes.Engine.Tasks;
namespace Zorodes.Engine.Assets;

/// <summary>
/// Assets of one kind by string id. An entry is either a ready value or a factory run once on first use
/// (so start-up never pays for art or sounds nobody asked for). Ids are case-sensitive; a later registration wins.
/// </summary>
public sealed class AssetRegistry<T> where T : class
{
    private readonly object _gate = new();
    private readonly Dictionary<string, Lazy<T?>> _entries = new(StringComparer.Ordinal);
    private readonly string _kind;

    public AssetRegistry(string kind) => _kind = kind;

    /// <summary>What the registry holds, for log lines ("Sprite", "Sound").</summary>
    public string Kind => _kind;

    public int Count
    {
        get { lock (_gate) return _entries.Count; }
    }

    /// <summary>Ids in no particular order; a copy, safe to keep.</summary>
    public string[] Ids
    {
        get { lock (_gate) return [.. _entries.Keys]; }
    }

    public void Register(string id, T asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        Put(id, new Lazy<T?>(asset));
    }

    /// <summary>Registers a factory that runs on the first lookup; a throwing or null factory logs and yields null.</summary>
    public void Register(string id, Func<T> factory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        Put(id, new Lazy<T?>(() => Build(id, factory), LazyThreadSafetyMode.ExecutionAndPublication));
    }

    public bool Contains(string id)
    {
        if (id is null) return false;
        lock (_gate) return _entries.ContainsKey(id);
    }

    /// <summary>True once the id's factory has run (or it was registered as a value).</summary>
    public bool IsBuilt(string id)
    {
        if (id is null) return false;
        lock (_gate) return _entries.TryGetValue(id, out var e) && e.IsValueCreated;
    }

    public bool TryGet(string id, out T asset)
    {
        asset = null!;
        if (string.IsNullOrEmpty(id)) return false;
        Lazy<T?>? entry;
        lock (_gate)
            if (!_entries.TryGetValue(id, out entry)) return false;
        // Built outside the lock: a factory may look up other assets.
        var value = entry.Value;
        if (value is null) return false;
        asset = value;
        return true;
    }

    /// <summary>The asset, or null with a warning when the id is unknown or its factory failed.</summary>
    public T? Get(string id)
    {
        if (TryGet(id, out var asset)) return asset;
        if (!Contains(id)) Log.Warning($"[AssetCatalog] No {_kind} with id '{id}'");
        return null;
    }

    /// <summary>Builds the asset on a thread-pool thread if it isn't built yet; the result is cached like <see cref="Get"/>.</summary>
    public Task<T?> GetAsync(string id)
    {
        if (IsBuilt(id) || !Contains(id)) return Task.FromResult(Get(id));
        return BackgroundWork.Run(() => Get(id));
    }

    public bool Remove(string id)
    {
        if (id is null) return false;
        lock (_gate) return _entries.Remove(id);
    }

    public void Clear()
    {
        lock (_gate) _entries.Clear();
    }

    private void Put(string id, Lazy<T?> entry)
    {
        if (string.IsNullOrEmpty(id))
        {
            Log.Error($"[AssetCatalog] A {_kind} was registered without an id; ignored");
            return;
        }
        bool replaced;
        lock (_gate)
        {
            replaced = _entries.ContainsKey(id);
            _entries[id] = entry;
        }
        if (replaced) Log.Warning($"[AssetCatalog] {_kind} '{id}' registered again; the last registration wins");
    }

    private T? Build(string id, Func<T> factory)
    {
        try
        {
            var value = factory();
            if (value is null) Log.Error($"[AssetCatalog] The factory for {_kind} '{id}' returned null");
            return value;
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"[AssetCatalog] Building {_kind} '{id}' failed");
            return null;
        }
    }
}
