/*
 * Downloads asset groups by label and caches single assets by key. LoadGroupsAsync cleans the
 * labels, measures their sizes, then runs one LabelDownloadAsync per label through
 * StartOrJoinLabelDownload, so calls that overlap share a download. The GroupInfo records in
 * _groups carry state, bytes and progress from there to IsGroupLoaded and GetOverallProgress. A
 * failed label makes LoadGroupsAsync throw. LoadAssetAsync and ReleaseAsset form a separate pair
 * that counts references per key. The dictionaries have no locks, and waiters are resumed inline,
 * so the code relies on running on the main thread.
 */
namespace RemoteAssets.Implementations;

/// <summary>
/// Downloads labelled asset groups with a bounded number of parallel downloads (a label already on its way is
/// joined), keeps one record per label for the progress figures, and loads single assets with a counted cache.
/// Keys "File.json#Name" are read from the asset files of the config folder.
/// </summary>
public sealed class RemoteAssetsManager : IRemoteAssetsManager, IDisposable
{
    public const int MinConcurrent = 1;
    public const int MaxConcurrent = 4;

    private static readonly ServiceForward<RemoteAssetsManager> _instance = new();

    private readonly RemoteAssetGroups _delivery;
    private readonly ConfigAssetFiles _files;
    /// <summary>
    /// Records are not removed: ReleaseGroup only resets them, so a label that was once recorded
    /// keeps its record.
    /// </summary>
    private readonly Dictionary<string, GroupInfo> _groups = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds a label from the start of its download until just before its waiters are resumed.
    /// </summary>
    private readonly Dictionary<string, Task> _inflightLabels = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds successful loads only, so a key that failed is tried again at the next request.
    /// </summary>
    private readonly Dictionary<object, AssetEntry> _assetCache = new();
    /// <summary>
    /// Loads in progress that were not answered from the cache; when it falls to zero
    /// OnAllAssetsReady is raised.
    /// </summary>
    private int _activeAssetLoads;
    /// <summary>
    /// Size measured by the latest LoadGroupsAsync call, or −1 when a size query failed;
    /// GetOverallProgress shows it as the total.
    /// </summary>
    private long _totalDownloadSize;

    [Inject]
    public RemoteAssetsManager() : this(RemoteDelivery.ConfigureForGame(AssetCatalog.Instance.Remote), ConfigAssetFiles.ReadConfigFile) { }

    /// <summary><paramref name="readFile"/> gives an asset file's text by name, or null when it is missing.</summary>
    public RemoteAssetsManager(RemoteAssetGroups delivery, Func<string, string?> readFile)
    {
        _delivery = delivery;
        _files = new ConfigAssetFiles(readFile);
        // The handler belongs to the RemoteAssetGroups class rather than to this delivery, so
        // constructing a manager sets it for all of them.
        RemoteAssetGroups.ExceptionHandler = (operation, error) => Log.Error($"[AssetManager] Addressables error: {operation.Key}\n{error}");
    }

    public static IRemoteAssetsManager? Instance => _instance.Value;

    /// <summary>Whether one exists; asking never logs.</summary>
    public static bool HasInstance => _instance.HasValue;

    public event Action<IReadOnlyDictionary<string, Exception>>? OnGroupsLoadFailed;
    public event Action? OnAllGroupsLoaded;
    public event Action? OnAllAssetsReady;

    /// <summary>How many loads of a key were served and not yet released.</summary>
    public int ReferenceCount(string key) => _assetCache.TryGetValue(key, out var entry) ? entry.RefCount : 0;

    /// <summary>Half the processors, at least 1 and at most 4, halves to even.</summary>
    public static int GetMaxConcurrent(int processorCount)
    {
        // 1 processor gives 0.5 and so 1; 5 give 2.5, rounded to 2; 7 give 3.5, rounded to 4; 16
        // give 8, cut to 4.
        var n = processorCount * 0.5f;
        return n < 1f ? 1 : (int)MathF.Round(MathF.Min(n, MaxConcurrent), MidpointRounding.ToEven);
    }

    /// <summary>The bound one call runs with: −1 means automatic, anything else is clamped to 1..4.</summary>
    public static int BoundFor(int requiredConcurrent, int processorCount) =>
        Math.Clamp(requiredConcurrent == -1 ? GetMaxConcurrent(processorCount) : requiredConcurrent, MinConcurrent, MaxConcurrent);

    /// <summary>
    /// Trims before comparing, so " a" and "a" are one label, while "A" and "a" stay two. Blank
    /// labels are dropped and first appearances keep their order; null gives an empty list.
    /// </summary>
    public static List<string> DistinctLabels(IEnumerable<string>? labels)
    {
        var result = new List<string>();
        if (labels is null) return result;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var label in labels)
        {
            if (string.IsNullOrWhiteSpace(label)) continue;
            var trimmed = label.Trim();
            if (seen.Add(trimmed)) result.Add(trimmed);
        }
        return result;
    }

    /// <summary>
    /// One failed size query makes the whole answer −1, because a partial sum would pass for the
    /// real size. No labels give 0.
    /// </summary>
    public async Task<long> GetGroupsDownloadSizeAsync(IEnumerable<string>? labels)
    {
        var set = DistinctLabels(labels);
        if (set.Count == 0) return 0;
        long total = 0;
        foreach (var label in set)
        {
            var size = await SizeOf(label);
            if (size < 0) return -1;
            total += size;
        }
        return total;
    }

    public async Task LoadGroupsAsync(IEnumerable<string>? labels, int requiredConcurrent = -1)
    {
        var bound = BoundFor(requiredConcurrent, DeviceInfo.ProcessorCount);
        var set = DistinctLabels(labels);
        if (set.Count == 0)
        {
            // An empty request counts as a success, so subscribers are told here too.
            SafeInvokeSuccess();
            return;
        }
        // Measured before anything starts, so the popup's total stays fixed while the bytes come
        // in.
        _totalDownloadSize = await GetGroupsDownloadSizeAsync(set);
        foreach (var label in set)
        {
            var info = Record(label);
            var size = await SizeOf(label);
            info.TotalBytes = size;
            info.LastError = null;
            info.DownloadedBytes = 0;
            // Size 0 means nothing is left to fetch, so the label starts at full progress. An
            // unknown size of −1 starts at 0 and is treated as a download.
            info.Progress = size != 0 ? 0f : 1f;
        }
        // With nothing to fetch for any label, the records are marked loaded and no download is
        // started.
        if (set.All(l => _groups[l].TotalBytes == 0))
        {
            foreach (var label in set)
            {
                _groups[label].State = EGroupState.Loaded;
                _groups[label].Progress = 1f;
            }
            SafeInvokeSuccess();
            return;
        }

        // Keeps at most the bound running: with 5 labels and a bound of 2, two start and the third
        // follows when one of them ends.
        var queue = new Queue<string>(set);
        var running = new List<Task>();
        while (queue.Count > 0 || running.Count > 0)
        {
            while (running.Count < bound && queue.Count > 0) running.Add(StartOrJoinLabelDownload(queue.Dequeue()));
            var deciding = running.FirstOrDefault(t => t.IsCompleted) ?? await Task.WhenAny(running);
            // Awaiting the faulted task rethrows its exception to the caller. Labels still queued
            // are then not started, while those already running go on and keep their records
            // current.
            if (deciding.IsFaulted) await deciding;
            // Each finished task must leave the list, or it would be picked again and its slot
            // would never be refilled.
            running.Remove(deciding);
        }

        var failures = new Dictionary<string, Exception>(StringComparer.Ordinal);
        foreach (var label in set)
            if (_groups[label].State == EGroupState.Failed) failures[label] = _groups[label].LastError ?? new Exception("Unknown error");
        if (failures.Count > 0) SafeInvokeFailures(failures);
        else SafeInvokeSuccess();
    }

    /// <summary>
    /// A label without a record is looked up in the delivery through RecordKeptGroup. Full progress
    /// counts as well as the Loaded state, which covers a label of size 0 whose turn in the queue
    /// has not come. A released label still has its record, with progress 0, so it counts as not
    /// loaded until it is loaded again.
    /// </summary>
    public bool IsGroupLoaded(string label)
    {
        if (label is null) return false;
        if (!_groups.TryGetValue(label, out var info) && (info = RecordKeptGroup(label)) is null) return false;
        return info.State == EGroupState.Loaded || info.Progress == 1f;
    }

    public bool HasGroup(string label) => label is not null && RemoteAssetGroups.IsSafeLabel(label.Trim()) && _delivery.HasLabel(label.Trim());

    /// <summary>
    /// True for an empty list, false for null.
    /// </summary>
    public bool IsGroupLoaded(IEnumerable<string>? labels) => labels is not null && labels.All(IsGroupLoaded);

    /// <summary>
    /// An entry without a handle came from a config file and has nothing left to wait for.
    /// </summary>
    public bool IsLoaded(AssetReference? reference) =>
        reference is not null && _assetCache.TryGetValue(reference.Key, out var entry) && (entry.Handle is null || (entry.Handle.IsValid && entry.Handle.IsDone));

    public OverallProgress? GetOverallProgress()
    {
        var active = _groups.Values.Where(g => g.State != EGroupState.Released).ToList();
        // Null tells the caller there is nothing to show: no records, or all of those not released
        // are loaded.
        if (active.Count == 0 || active.All(g => g.State == EGroupState.Loaded)) return null;
        foreach (var g in active)
        {
            // Only running downloads are read afresh; the other records keep the figures they were
            // last given.
            if (g.DownloadHandle is not { IsValid: true, IsDone: false } handle) continue;
            g.Progress = handle.PercentComplete;
            g.DownloadedBytes = (long)(handle.PercentComplete * (double)Math.Max(0, g.TotalBytes));
        }
        long total = 0, done = 0;
        foreach (var g in active)
        {
            // An unknown size of −1 counts as 0, so it cannot pull the sums down.
            total += Math.Max(0, g.TotalBytes);
            done += Math.Max(0, g.DownloadedBytes);
        }
        // Groups are weighted by bytes: 50 of 100 and 150 of 300 give 200 / 400 = 0.5. With no
        // known sizes the plain average of the groups' progress is used.
        var p = total < 1 ? active.Average(g => g.Progress) : Math.Clamp((float)done / total, 0f, 1f);
        var size = Math.Max(0, _totalDownloadSize);
        return new OverallProgress
        {
            Progress = p,
            TotalBytes = size,
            DownloadedBytes = (long)MathF.Min(p * size, size),
            Groups = active.ToDictionary(g => g.Label, StringComparer.Ordinal),
        };
    }

    /// <summary>
    /// Returns null after a log when the load fails. Each successful call adds one reference, to be
    /// matched by one ReleaseAsset. The cache is keyed without the type, so a key must be asked for
    /// again with a type its stored result can be cast to.
    /// </summary>
    public async Task<T?> LoadAssetAsync<T>(AssetReference? reference) where T : class
    {
        if (reference is null)
        {
            Log.Error("ArgumentNullException(reference)");
            return null;
        }
        var key = reference.Key;
        if (_assetCache.TryGetValue(key, out var cached))
        {
            cached.RefCount++;
            return cached.Result is null ? null : (T)cached.Result;
        }
        _activeAssetLoads++;
        try
        {
            if (!reference.RuntimeKeyIsValid())
            {
                Log.Error($"Failed to load asset '{key}': the reference has no key");
                return null;
            }
            AssetOperationHandle? handle = null;
            object? result;
            // A key with the separator is read from a config file and gets no handle, so releasing
            // it later only drops the cache entry.
            if (key.Contains(AssetReference.FileSeparator))
            {
                result = _files.Load<T>(key, out var error);
                if (result is null)
                {
                    Log.Error($"Failed to load asset '{key}': {error}");
                    return null;
                }
            }
            else
            {
                var load = _delivery.LoadAssetAsync<T>(key);
                await load.Task;
                if (load.Status != AssetOperationStatus.Succeeded || load.Result is null)
                {
                    Log.Error($"Failed to load asset '{key}': {load.OperationException?.Message}");
                    // A failed operation is not cached, so it is given back at once; ReleaseAsset
                    // could not reach it.
                    _delivery.Release(load);
                    return null;
                }
                handle = load;
                result = load.Result;
            }
            _assetCache[key] = new AssetEntry { Handle = handle, RefCount = 1, Result = result };
            return (T)result;
        }
        finally
        {
            // Runs after failures too, so one bad key cannot hold the event back. The event means
            // that no load is running, not that all succeeded.
            if (--_activeAssetLoads == 0) Raise(OnAllAssetsReady, nameof(OnAllAssetsReady));
        }
    }

    public void ReleaseAsset(AssetReference? reference)
    {
        if (reference is null || !_assetCache.TryGetValue(reference.Key, out var entry)) return;
        // With two loads of a key the first release only lowers the count; the second gives the
        // handle back and removes the entry. Unknown keys are ignored.
        if (--entry.RefCount > 0) return;
        if (entry.Handle is { IsValid: true }) _delivery.Release(entry.Handle);
        _assetCache.Remove(reference.Key);
    }

    /// <summary>
    /// Resets the record only; the delivery is involved just when a download is still running and
    /// its handle must be given back. Labels without a record are ignored.
    /// </summary>
    public void ReleaseGroup(string label)
    {
        if (label is null || !_groups.TryGetValue(label, out var info)) return;
        if (info.DownloadHandle is { IsValid: true } handle) _delivery.Release(handle);
        info.Progress = 0f;
        info.State = EGroupState.Released;
        info.DownloadedBytes = 0;
    }

    public void ReleaseGroup(IList<string> labels)
    {
        foreach (var label in labels) ReleaseGroup(label);
    }

    /// <summary>
    /// Drops the subscribers, so loads that finish later raise no events.
    /// </summary>
    public void Dispose()
    {
        OnGroupsLoadFailed = null;
        OnAllGroupsLoaded = null;
        OnAllAssetsReady = null;
    }

    private GroupInfo Record(string label)
    {
        if (!_groups.TryGetValue(label, out var info)) _groups[label] = info = new GroupInfo(label);
        return info;
    }

    /// <summary>
    /// A group the delivery kept from an earlier run is loaded from the start: without a record it would count as
    /// missing until some load asked for it again.
    /// </summary>
    private GroupInfo? RecordKeptGroup(string label)
    {
        // The size of 0 set below gives the kept group no weight in the byte sums of
        // GetOverallProgress.
        if (!_delivery.IsDownloaded(label)) return null;
        var info = Record(label);
        info.State = EGroupState.Loaded;
        info.Progress = 1f;
        info.TotalBytes = 0;
        return info;
    }

    /// <summary>Bytes still to fetch; −1 when the query failed (unknown is not "nothing to fetch").</summary>
    private async Task<long> SizeOf(string label)
    {
        var query = _delivery.GetDownloadSizeAsync(label);
        await query.Task;
        // The result is read before the query is handed back.
        var size = query.Status == AssetOperationStatus.Succeeded ? query.Result : -1;
        _delivery.Release(query);
        return size;
    }

    private Task StartOrJoinLabelDownload(string label)
    {
        if (_inflightLabels.TryGetValue(label, out var running)) return running;
        // Waiters resume inline on the main thread, not through the thread pool.
        var source = new TaskCompletionSource();
        // Entered before the download starts, because LabelDownloadAsync runs at once up to its
        // first await and may finish there. Entered afterwards, the label would stay listed as
        // running and later calls would join a finished task.
        _inflightLabels[label] = source.Task;
        LabelDownloadAsync(label, source).Forget();
        return source.Task;
    }

    /// <summary>
    /// Reports its outcome through the source and not by throwing, as nobody awaits this task
    /// itself. The record gets its final state and the label leaves _inflightLabels before the
    /// source completes: waiters resume inside that call, and must find the result in place and be
    /// able to start a fresh download.
    /// </summary>
    private async Task LabelDownloadAsync(string label, TaskCompletionSource source)
    {
        var info = Record(label);
        AssetOperationHandle? handle = null;
        try
        {
            info.State = EGroupState.Loading;
            handle = info.DownloadHandle = _delivery.DownloadDependenciesAsync(label);
            // Looks once per frame until the handle is done or becomes invalid, which happens when
            // ReleaseGroup gives it back midway.
            while (handle.IsValid && !handle.IsDone)
            {
                ReadStatus(info, handle);
                await GameTask.NextFrame();
            }
            if (handle.IsValid && handle.Status == AssetOperationStatus.Succeeded)
            {
                ReadStatus(info, handle);
                info.Progress = 1f;
                info.State = EGroupState.Loaded;
                _inflightLabels.Remove(label);
                source.TrySetResult();
                return;
            }
            info.State = EGroupState.Failed;
            info.LastError = !handle.IsValid
                ? new Exception("Addressables handle became invalid (auto-released or externally released).")
                : handle.OperationException ?? new Exception("Addressables download failed.");
            _inflightLabels.Remove(label);
            source.TrySetException(info.LastError);
        }
        catch (Exception ex)
        {
            info.State = EGroupState.Failed;
            info.LastError = ex;
            _inflightLabels.Remove(label);
            source.TrySetException(ex);
        }
        finally
        {
            // A handle may be given back once only, hence the check; clearing the field keeps
            // ReleaseGroup and GetOverallProgress away from it afterwards.
            if (handle is { IsValid: true }) _delivery.Release(handle);
            info.DownloadHandle = null;
        }
    }

    private static void ReadStatus(GroupInfo info, AssetOperationHandle handle)
    {
        // An unknown size of −1 is raised to 0 here, so the byte count stays 0 and only the
        // progress moves. With 400 bytes at 0.25 the record shows 100.
        var total = Math.Max(0, info.TotalBytes);
        info.DownloadedBytes = (long)(handle.PercentComplete * (double)total);
        info.TotalBytes = Math.Max(info.TotalBytes, total);
        info.Progress = handle.PercentComplete;
    }

    private void SafeInvokeSuccess() => Raise(OnAllGroupsLoaded, nameof(OnAllGroupsLoaded));

    private void SafeInvokeFailures(Dictionary<string, Exception> failures)
    {
        if (OnGroupsLoadFailed is not { } handler) return;
        try { handler(failures); }
        catch (Exception ex) { Log.Exception(ex, "[RemoteAssetsManager] OnGroupsLoadFailed subscriber"); }
    }

    /// <summary>
    /// A subscriber that throws is logged and goes no further, so it cannot turn a finished load
    /// into a failed one.
    /// </summary>
    private static void Raise(Action? handler, string name)
    {
        if (handler is null) return;
        try { handler(); }
        catch (Exception ex) { Log.Exception(ex, $"[RemoteAssetsManager] {name} subscriber"); }
    }
}
