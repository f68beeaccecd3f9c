/// <summary>Process-wide directory of UI controls by id, with data per id that outlives the control holding it.</summary>
public static class ObjectRegistry
{
    // Each game registers its own objects.
    private static readonly ContextLocal<Dictionary<string, IRegistryObject>> _objects = new(static () => new(StringComparer.Ordinal));
    private static readonly ContextLocal<Dictionary<string, object?>> _data = new(static () => new(StringComparer.Ordinal));
    private static readonly ContextLocal<OnRegisteredEvent?> _onRegistered = new();

    private static Dictionary<string, IRegistryObject> _objectDict => _objects.Value;
    private static Dictionary<string, object?> _dataDict => _data.Value;

    public static OnRegisteredEvent? OnRegistered
    {
        get => _onRegistered.Value;
        set => _onRegistered.Value = value;
    }

    // A fresh boot (and each test) starts from an empty registry, like every other static root.
    static ObjectRegistry() => PlayerLoop.Resetting += Reset;

    public static void Register(string id, IRegistryObject obj, bool overwrite = true)
    {
        if (_objectDict.ContainsKey(id) && !overwrite) return;
        _objectDict[id] = obj;
        OnRegistered?.Invoke(id, obj);
        if (_dataDict.TryGetValue(id, out var data)) obj.SetData(data);
        else _dataDict[id] = obj.GetData();
    }

    public static void Unregister(string id, bool clearData = false)
    {
        if (!_objectDict.Remove(id))
        {
            Log.Warning("ObjectRegistry: Object with Id: " + id + " is not registered!");
            return;
        }
        if (clearData) _dataDict.Remove(id);
    }

    /// <summary>Leaves the id alone when another object has taken it over since.</summary>
    public static void UnregisterSafe(IRegistryObject caller, string id, bool clearData = false)
    {
        if (!_objectDict.TryGetValue(id, out var current) || !current.Equals(caller)) return;
        Unregister(id, clearData);
    }

    public static IRegistryObject? GetObject(string id) => _objectDict.GetValueOrDefault(id);

    public static bool TryGetObject(string id, out IRegistryObject? obj)
    {
        obj = GetObject(id);
        return obj is not null;
    }

    /// <summary>An object of another type is a caller's mistake, so the cast throws.</summary>
    public static T? GetObject<T>(string id) where T : class, IRegistryObject => (T?)GetObject(id);

    public static bool TryGetObject<T>(string id, out T? obj) where T : class, IRegistryObject
    {
        obj = GetObject<T>(id);
        return obj is not null;
    }

    public static Dictionary<string, IRegistryObject> GetObjects(string idFilter)
    {
        var regex = MFormat.FilterToRegex(idFilter);
        var result = new Dictionary<string, IRegistryObject>(StringComparer.Ordinal);
        foreach (var (id, obj) in _objectDict)
            if (regex.IsMatch(id)) result[id] = obj;
        return result;
    }

    public static Dictionary<string, IRegistryObject> GetRegistry() => new(_objectDict, StringComparer.Ordinal);

    public static void SetObjectData(string id, object? data, bool overwrite = true)
    {
        if (_dataDict.ContainsKey(id) && !overwrite)
        {
            Log.Warning("ObjectRegistry: Data for object with id: " + id + " is already set!");
            return;
        }
        _dataDict[id] = data;
        if (_objectDict.TryGetValue(id, out var obj)) obj.SetData(data);
    }

    public static object? GetObjectData(string id) => _dataDict.GetValueOrDefault(id);

    /// <summary>An entry kept without a value counts as absent.</summary>
    public static bool TryGetObjectData(string id, out object? data)
    {
        data = GetObjectData(id);
        return data is not null;
    }

    private static void Reset()
    {
        _objectDict.Clear();
        _dataDict.Clear();
        OnRegistered = null;
    }
}
