using RemoteAssets.Data;

namespace RemoteAssets.Interfaces;

/// <summary>Loads remote assets by reference, keeping each loaded asset with a count of its users.</summary>
public interface IRemoteAssetsManager
{
    /// <summary>The asset; a cached one is served again and counted once more. A failure is logged and gives null.</summary>
    Task<T?> LoadAssetAsync<T>(AssetReference? reference) where T : class;

    /// <summary>Whether the key holds a finished, valid load.</summary>
    bool IsLoaded(AssetReference? reference);

    /// <summary>Drops one use; the asset leaves the cache with its last user.</summary>
    void Release(AssetReference? reference);
}
