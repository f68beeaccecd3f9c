using RemoteAssets.Data;
using Zorodes.Engine;
using Zorodes.Engine.Assets;

namespace Traffic.Implementations;

/// <summary>Creates vehicle templates by key from the asset catalogue's templates; a missing key gives null.</summary>
public sealed class TrafficTemplateLoader
{
    public Func<AssetReference, Task<GameObject?>> load = static reference =>
        Task.FromResult(AssetCatalog.Instance.Templates.Contains(reference.Key) ? AssetCatalog.Instance.Instantiate(reference.Key) : null);

    public Task<GameObject?> Load(AssetReference reference) => load(reference);
}
