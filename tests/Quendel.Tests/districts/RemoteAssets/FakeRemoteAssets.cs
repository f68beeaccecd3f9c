/*
 * Plays the remote asset manager in memory for tests: a test fills the public collections first
 * and reads the recorded loads afterwards. Nothing is downloaded, so a group's state is its
 * membership in LoadedLabels, which LoadGroupsAsync adds to and ReleaseGroup takes from.
 * OnLoadGroups lets a test hold up or fail a group load.
 */
using RemoteAssets.Data;
using RemoteAssets.Interfaces;
using RemoteAssets.Models;

namespace Quendel.Tests.RemoteAssets;

/// <summary>Assets by key, served at once; every load is noted. Groups: the labels in <see cref="LoadedLabels"/> count as loaded.</summary>
public sealed class FakeRemoteAssets : IRemoteAssetsManager
{
    public readonly Dictionary<string, object> Assets = new(StringComparer.Ordinal);
    public readonly HashSet<string> LoadedLabels = new(StringComparer.Ordinal);
    public readonly List<string> Loads = new();
    public readonly List<string[]> GroupLoads = new();
    /// <summary>Labels that name no group.</summary>
    public readonly HashSet<string> UnknownLabels = new(StringComparer.Ordinal);
    public Func<string[], Task>? OnLoadGroups;
    public OverallProgress? Progress;

    /// <summary>
    /// Empty accessors drop the subscriber, so a failed group load reaches the caller only through
    /// its task.
    /// </summary>
    public event Action<IReadOnlyDictionary<string, Exception>>? OnGroupsLoadFailed { add { } remove { } }

    public Task<long> GetGroupsDownloadSizeAsync(IEnumerable<string>? labels) => Task.FromResult(0L);

    public async Task LoadGroupsAsync(IEnumerable<string>? labels, int requiredConcurrent = -1)
    {
        var set = (labels ?? []).ToArray();
        GroupLoads.Add(set);
        // The call is noted before the hook runs, so a failed try still counts in GroupLoads,
        // while its labels stay unloaded.
        if (OnLoadGroups is not null) await OnLoadGroups(set);
        foreach (var l in set) LoadedLabels.Add(l.Trim());
    }

    public bool IsGroupLoaded(string label) => LoadedLabels.Contains(label);
    public bool HasGroup(string label) => !UnknownLabels.Contains(label);
    /// <summary>
    /// Null counts as not loaded, but an empty list counts as loaded, since All holds over nothing.
    /// </summary>
    public bool IsGroupLoaded(IEnumerable<string>? labels) => labels is not null && labels.All(IsGroupLoaded);
    public bool IsLoaded(AssetReference? reference) => reference is not null && Assets.ContainsKey(reference.Key);
    public OverallProgress? GetOverallProgress() => Progress;

    public Task<T?> LoadAssetAsync<T>(AssetReference? reference) where T : class
    {
        Loads.Add(reference?.Key ?? "");
        // An unknown key and an asset of another type both give null.
        return Task.FromResult(reference is not null && Assets.TryGetValue(reference.Key, out var a) ? a as T : null);
    }

    public void ReleaseGroup(string label) => LoadedLabels.Remove(label);
    public void ReleaseGroup(IList<string> labels) { foreach (var l in labels) ReleaseGroup(l); }
    public void ReleaseAsset(AssetReference? reference) { }
}
