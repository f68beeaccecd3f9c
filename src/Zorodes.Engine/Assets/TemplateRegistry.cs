namespace Zorodes.Engine.Assets;

/// <summary>
/// Prefab factories by id. <see cref="Instantiate"/> runs the factory for a fresh object; <see cref="LoadPrefab"/>
/// builds one template, parked asleep in a hidden holder, for code that clones prefabs itself.
/// Factories that start with <see cref="NewRoot"/> never wake as templates: their components wake in the copies.
/// </summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Func<GameObject>> _factories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GameObject> _prefabs = new(StringComparer.Ordinal);
    private GameObject? _holder;

    public int Count => _factories.Count;

    public IEnumerable<string> Ids => _factories.Keys;

    public void Register(string id, Func<GameObject> factory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        if (string.IsNullOrEmpty(id))
        {
            Log.Error("[AssetCatalog] A template was registered without an id; ignored");
            return;
        }
        if (_factories.ContainsKey(id)) Log.Warning($"[AssetCatalog] Template '{id}' registered again; the last registration wins");
        _factories[id] = factory;
        // A cached template of the old factory is stale now.
        if (_prefabs.Remove(id, out var old)) EngineObject.Destroy(old);
    }

    public bool Contains(string id) => id is not null && _factories.ContainsKey(id);

    /// <summary>
    /// A root object that starts inactive-in-hierarchy (inside the hidden holder), so components added to it don't
    /// wake until the catalogue places it. Use it as the first line of a template factory.
    /// </summary>
    public GameObject NewRoot(string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(Holder.transform, false);
        return go;
    }

    /// <summary>Builds a fresh object from the template and places it under <paramref name="parent"/> (the active scene when null).</summary>
    public GameObject? Instantiate(string id, Transform? parent = null)
    {
        var go = Build(id);
        if (go is null) return null;
        Place(go, parent);
        return go;
    }

    /// <summary>As <see cref="Instantiate"/>, returning the component <typeparamref name="T"/> on the new object or its children.</summary>
    public T? Instantiate<T>(string id, Transform? parent = null) where T : class
    {
        var go = Instantiate(id, parent);
        if (go is null) return null;
        var component = go.GetComponent<T>() ?? go.GetComponentInChildren<T>(true);
        if (component is null) Log.Error($"[AssetCatalog] Template '{id}' has no {typeof(T).Name}");
        return component;
    }

    /// <summary>The template object itself, built once and kept asleep; clone it with EngineObject.Instantiate.</summary>
    public GameObject? LoadPrefab(string id)
    {
        if (id is not null && _prefabs.TryGetValue(id, out var cached) && !cached.IsDestroyed) return cached;
        var go = Build(id!);
        if (go is null) return null;
        if (go.transform.parent != Holder.transform) go.transform.SetParent(Holder.transform, false);
        _prefabs[id!] = go;
        return go;
    }

    public void Clear()
    {
        _factories.Clear();
        _prefabs.Clear();
        _holder = null;
    }

    private GameObject Holder
    {
        get
        {
            if (_holder is not null && !_holder.IsDestroyed) return _holder;
            _holder = new GameObject("[AssetCatalog] templates");
            _holder.SetActive(false);
            EngineObject.DontDestroyOnLoad(_holder);
            return _holder;
        }
    }

    private GameObject? Build(string id)
    {
        if (string.IsNullOrEmpty(id) || !_factories.TryGetValue(id, out var factory))
        {
            Log.Error($"[AssetCatalog] No template with id '{id}'");
            return null;
        }
        GameObject? go;
        try { go = factory(); }
        catch (Exception ex)
        {
            Log.Exception(ex, $"[AssetCatalog] Template '{id}' factory failed");
            return null;
        }
        if (go is null || go.IsDestroyed)
        {
            Log.Error($"[AssetCatalog] Template '{id}' factory returned no object");
            return null;
        }
        return go;
    }

    private void Place(GameObject go, Transform? parent)
    {
        var parked = _holder is not null && go.transform.parent == _holder.transform;
        if (parent is not null)
        {
            go.transform.SetParent(parent, false);
            return;
        }
        if (!parked) return;
        go.transform.SetParent(null, false);
        // Leaving the holder leaves it in the holder's scene; new objects belong to the active scene.
        go.MoveToScene(SceneManager.SceneForNewObjects);
    }
}
