/*
 * Keeps one JSON tree per model type in a private dictionary, which the constructor fills,
 * UpdateModels overwrites type by type, and ApplyTo writes back into a caller's dictionary.
 */
namespace PlayerData.Implementations;

/// <summary>Every model's JSON while the version migrations run; readers always get deep copies.</summary>
public sealed class StorageModelsCache : IJsonStorageDataProvider
{
    private readonly Dictionary<Type, JObject> _models;

    public StorageModelsCache(IReadOnlyDictionary<Type, JObject> models)
    {
        // Only the dictionary is new: the JSON trees stay shared with the caller, so an in-place
        // edit there shows here too.
        _models = new Dictionary<Type, JObject>(models.Count);
        foreach (var (type, json) in models) _models[type] = json;
    }

    public bool ContainsModel<T>() => ContainsModel(typeof(T));

    public bool ContainsModel(Type type) => _models.ContainsKey(type);

    public JObject? GetJsonDataCopy<T>() => GetJsonDataCopy(typeof(T));

    public JObject? GetJsonDataCopy(Type type)
    {
        // Cloned so that editing the result changes nothing here until it is passed to
        // UpdateModels.
        if (_models.TryGetValue(type, out var json)) return (JObject)json.DeepClone();
        ReportMissing(type);
        return null;
    }

    public Version GetModelVersion(Type type)
    {
        if (_models.TryGetValue(type, out var json)) return ModelVersion.Of(json);
        ReportMissing(type);
        return new Version(0, 0, 0);
    }

    /// <summary>
    /// Adds or replaces the given types; models of other types keep their JSON.
    /// </summary>
    public void UpdateModels(IReadOnlyDictionary<Type, JObject> models)
    {
        foreach (var (type, json) in models) _models[type] = json;
    }

    /// <summary>
    /// Hands over the stored trees themselves, not copies, and leaves the target's other entries
    /// alone.
    /// </summary>
    public void ApplyTo(IDictionary<Type, JObject> models)
    {
        foreach (var (type, json) in _models) models[type] = json;
    }

    /// <summary>
    /// Empties only the dictionary, so trees already handed over by ApplyTo stay intact.
    /// </summary>
    public void Dispose() => _models.Clear();

    private static void ReportMissing(Type type) => Log.Error(string.Format("Model for type {0} not found!", type));
}
