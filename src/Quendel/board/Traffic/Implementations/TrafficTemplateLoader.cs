namespace Traffic.Implementations;

/// <summary>
/// Loads a vehicle template through the remote asset manager and creates a copy of it; without the manager (tools,
/// tests) the catalogue builds the copy. A missing template gives null.
/// </summary>
public sealed class TrafficTemplateLoader
{
    public Func<AssetReference, Task<GameObject?>> load = LoadCopy;

    public Task<GameObject?> Load(AssetReference reference) => load(reference);

    /// <summary>Gives back the manager's hold on a template loaded by <see cref="LoadCopy"/>.</summary>
    public static void Release(AssetReference reference)
    {
        if (RemoteAssetsManager.HasInstance) RemoteAssetsManager.Instance!.ReleaseAsset(reference);
    }

    private static async Task<GameObject?> LoadCopy(AssetReference reference)
    {
        if (!RemoteAssetsManager.HasInstance)
            return AssetCatalog.Instance.Templates.Contains(reference.Key) ? AssetCatalog.Instance.Instantiate(reference.Key) : null;
        var template = await RemoteAssetsManager.Instance!.LoadAssetAsync<GameObject>(reference);
        return template.IsAlive() ? EngineObject.Instantiate(template!) : null;
    }
}
