namespace RemoteAssets.Interfaces;

/// <summary>The one gateway to the downloadable asset groups and the assets in them.</summary>
public interface IRemoteAssetsManager
{
    event Action<IReadOnlyDictionary<string, Exception>>? OnGroupsLoadFailed;

    /// <summary>Bytes the labels still need; −1 when a size could not be learnt.</summary>
    Task<long> GetGroupsDownloadSizeAsync(IEnumerable<string>? labels);

    /// <summary>Downloads the groups; −1 picks the bound from the processor count. Fails with the first failed group's error.</summary>
    Task LoadGroupsAsync(IEnumerable<string>? labels, int requiredConcurrent = -1);

    bool IsGroupLoaded(string label);

    /// <summary>Whether any downloadable group answers to the label; a label naming none can never be loaded.</summary>
    bool HasGroup(string label);

    /// <summary>Whether the reference's asset is cached and done.</summary>
    bool IsLoaded(AssetReference? reference);

    bool IsGroupLoaded(IEnumerable<string>? labels);

    /// <summary>Null when nothing is in progress.</summary>
    OverallProgress? GetOverallProgress();

    /// <summary>The asset; a cached one is served again and counted once more. A failure is logged and gives null.</summary>
    Task<T?> LoadAssetAsync<T>(AssetReference? reference) where T : class;

    void ReleaseGroup(string label);

    void ReleaseGroup(IList<string> labels);

    /// <summary>Drops one use; the asset leaves the cache with its last user.</summary>
    void ReleaseAsset(AssetReference? reference);
}
