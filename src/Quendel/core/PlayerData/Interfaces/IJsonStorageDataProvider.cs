namespace PlayerData.Interfaces;

/// <summary>The models' JSON during the version migrations; every read is a deep copy.</summary>
public interface IJsonStorageDataProvider : IDisposable
{
    bool ContainsModel<T>();

    bool ContainsModel(Type type);

    JObject? GetJsonDataCopy<T>();

    JObject? GetJsonDataCopy(Type type);

    /// <summary>The model's "Version"; 0.0.0 with an error logged when the model is absent.</summary>
    Version GetModelVersion(Type type);

    void UpdateModels(IReadOnlyDictionary<Type, JObject> models);

    void ApplyTo(IDictionary<Type, JObject> models);
}
