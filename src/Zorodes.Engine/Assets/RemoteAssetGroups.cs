using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Assets;

/// <summary>
/// Downloadable asset groups by label, served from &lt;content&gt;/remote/&lt;label&gt;/ (manifest.json lists the keys and
/// sizes) or from groups registered in memory. A download is simulated: its progress moves on over frames on the
/// main thread, then the label counts as downloaded for the rest of the process. Loads are shared per key and
/// counted; release every handle you get.
/// </summary>
public sealed class RemoteAssetGroups
{
    private readonly AssetCatalog _catalog;
    private readonly Dictionary<string, RemoteAssetGroup> _registered = new(StringComparer.Ordinal);
    private readonly HashSet<string> _downloaded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, RemoteOperation> _downloads = new(StringComparer.Ordinal);
    private readonly Dictionary<string, RemoteOperation> _loads = new(StringComparer.Ordinal);
    private Dictionary<string, RemoteAssetGroup>? _folders;
    private int _downloadFrames = 4;

    static RemoteAssetGroups()
    {
        PlayerLoop.Resetting += () => ExceptionHandler = null;
    }

    public RemoteAssetGroups(string rootFolder, AssetCatalog catalog)
    {
        RootFolder = rootFolder;
        _catalog = catalog;
    }

    /// <summary>Hears every failed download or load; unset, failures are logged as errors.</summary>
    public static Action<AssetOperationHandle, Exception>? ExceptionHandler
    {
        get => _exceptionHandler.Value;
        set => _exceptionHandler.Value = value;
    }

    // Set by one game's asset manager.
    private static readonly ContextLocal<Action<AssetOperationHandle, Exception>?> _exceptionHandler = new();

    public string RootFolder { get; }

    /// <summary>Frames a download takes when no byte rate is set.</summary>
    public int DownloadFrames
    {
        get => _downloadFrames;
        set => _downloadFrames = Math.Max(1, value);
    }

    /// <summary>When above zero, downloads advance by this many bytes per second of unscaled time instead.</summary>
    public long BytesPerSecond { get; set; }

    /// <summary>Makes every download fail half-way, for testing failure paths.</summary>
    public bool FailDownloads { get; set; }

    /// <summary>Labels whose downloads fail half-way ("*" for all).</summary>
    public ISet<string> FailingLabels { get; } = new HashSet<string>(StringComparer.Ordinal);

    /// <summary>
    /// Where downloaded groups are kept across runs, one folder per label; null keeps them for this process only.
    /// </summary>
    public string? CacheRoot { get; set; }

    /// <summary>Whether a label may name a cache folder: letters, digits, '_' and '-', 1 to 64 of them.</summary>
    public static bool IsSafeLabel(string? label)
    {
        if (string.IsNullOrEmpty(label) || label.Length > 64) return false;
        foreach (var c in label)
            if (!(char.IsAsciiLetterOrDigit(c) || c == '_' || c == '-')) return false;
        return true;
    }

    public void RegisterGroup(RemoteAssetGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        if (_registered.ContainsKey(group.Label)) Log.Warning($"[RemoteAssetGroups] Group '{group.Label}' registered again; the last registration wins");
        _registered[group.Label] = group;
    }

    /// <summary>Every label known, registered or found in the folder.</summary>
    public IReadOnlyCollection<string> Labels => _registered.Keys.Union(Folders.Keys, StringComparer.Ordinal).ToArray();

    public bool HasLabel(string label) => FindGroup(label) is not null;

    public bool IsDownloaded(string label)
    {
        if (label is null) return false;
        if (_downloaded.Contains(label)) return true;
        if (!RemoteGroupCache.Has(CacheRoot, label) || FindGroup(label) is null) return false;
        _downloaded.Add(label);
        return true;
    }

    /// <summary>Forgets that a label was downloaded, so the next download runs again.</summary>
    public void ClearDependencyCache(string label)
    {
        _downloaded.Remove(label);
        RemoteGroupCache.Remove(CacheRoot, label);
    }

    /// <summary>Looks the folder again on the next query (after content changed on disk).</summary>
    public void Refresh() => _folders = null;

    /// <summary>Bytes still to download for the label: 0 once downloaded. An unknown label fails.</summary>
    public AssetOperationHandle<long> GetDownloadSizeAsync(string label)
    {
        var op = new RemoteOperation(label ?? "", "") { RefCount = 1 };
        var handle = new AssetOperationHandle<long>(op);
        if (FindGroup(label) is not { } group) FailUnknownLabel(handle, label);
        else op.Succeed(IsDownloaded(label!) ? 0L : group.Size);
        return handle;
    }

    public AssetOperationHandle DownloadDependenciesAsync(string label)
    {
        if (label is not null && _downloads.TryGetValue(label, out var running))
        {
            running.RefCount++;
            return new AssetOperationHandle(running);
        }
        var op = new RemoteOperation(label ?? "", label ?? "") { RefCount = 1 };
        var handle = new AssetOperationHandle(op);
        var group = FindGroup(label);
        if (group is null)
        {
            FailUnknownLabel(handle, label);
            return handle;
        }
        if (IsDownloaded(group.Label) || group.Size == 0)
        {
            _downloaded.Add(group.Label);
            op.Succeed(null);
            return handle;
        }
        _downloads[group.Label] = op;
        _ = RunDownload(op, handle, group);
        return handle;
    }

    /// <summary>
    /// Loads the asset under <paramref name="key"/>: from the remote group that lists it (downloading the group first
    /// if needed), else from the catalogue. Loads of the same key and type share one operation.
    /// </summary>
    public AssetOperationHandle<T> LoadAssetAsync<T>(string key)
    {
        var cacheKey = (key ?? "") + "\n" + typeof(T).FullName;
        if (_loads.TryGetValue(cacheKey, out var shared))
        {
            shared.RefCount++;
            return new AssetOperationHandle<T>(shared);
        }
        var op = new RemoteOperation(key ?? "", cacheKey) { RefCount = 1 };
        var handle = new AssetOperationHandle<T>(op);
        _loads[cacheKey] = op;

        var (group, entry) = FindEntry(key);
        if (group is null || entry is null)
        {
            var local = string.IsNullOrEmpty(key) ? null : Resources.Load(_catalog, key, typeof(T));
            if (local is not null) op.Succeed(local);
            else Fail(handle, new RemoteAssetException($"No remote group or catalogue asset has the key '{key}'"));
            return handle;
        }
        op.Label = group.Label;
        if (IsDownloaded(group.Label)) ReadInto(handle, entry, typeof(T));
        else _ = RunLoadAfterDownload(handle, group, entry, typeof(T));
        return handle;
    }

    /// <summary>Gives a handle back. When no handle of a load is left, the asset is dropped and a later load reads it again.</summary>
    public void Release(AssetOperationHandle? handle)
    {
        if (handle is null) return;
        if (!handle.IsValid)
        {
            Log.Warning($"[RemoteAssetGroups] Release of '{handle.Key}': the handle was already released");
            return;
        }
        handle.Invalidate();
        var op = handle.Shared;
        if (--op.RefCount > 0 || op.CacheKey.Length == 0) return;
        if (_loads.TryGetValue(op.CacheKey, out var cached) && ReferenceEquals(cached, op)) _loads.Remove(op.CacheKey);
    }

    /// <summary>How many unreleased handles share the load of <paramref name="key"/> as <typeparamref name="T"/>.</summary>
    public int GetRefCount<T>(string key) =>
        _loads.TryGetValue(key + "\n" + typeof(T).FullName, out var op) ? op.RefCount : 0;

    private async Task RunDownload(RemoteOperation op, AssetOperationHandle handle, RemoteAssetGroup group)
    {
        try
        {
            var progress = 0f;
            while (true)
            {
                await GameTask.NextFrame();
                progress = MathF.Min(1f, progress + Step(group.Size));
                if ((FailDownloads || FailingLabels.Contains("*") || FailingLabels.Contains(group.Label)) && progress >= 0.5f)
                    throw new RemoteAssetException($"Download of '{group.Label}' failed (downloads are set to fail)");
                if (progress >= 1f) break;
                op.Progress = progress;
            }
            _downloaded.Add(group.Label);
            RemoteGroupCache.Store(CacheRoot, group);
            op.Succeed(null);
        }
        catch (Exception ex)
        {
            Fail(handle, ex is RemoteAssetException ? ex : new RemoteAssetException($"Download of '{group.Label}' stopped: {ex.Message}", ex));
        }
        finally
        {
            _downloads.Remove(group.Label);
        }
    }

    private async Task RunLoadAfterDownload(AssetOperationHandle handle, RemoteAssetGroup group, RemoteAssetEntry entry, Type type)
    {
        var download = DownloadDependenciesAsync(group.Label);
        var op = handle.Shared;
        try
        {
            while (!download.IsDone)
            {
                op.Progress = download.PercentComplete;
                await GameTask.NextFrame();
            }
        }
        catch (Exception ex)
        {
            Release(download);
            Fail(handle, new RemoteAssetException($"Loading '{entry.Key}' stopped: {ex.Message}", ex));
            return;
        }
        var error = download.OperationException;
        Release(download);
        if (error is not null)
        {
            // The download already reported the cause once.
            Fail(handle, new RemoteAssetException($"Asset '{entry.Key}' is in group '{group.Label}', whose download failed", error), report: false);
            return;
        }
        ReadInto(handle, entry, type);
    }

    private void ReadInto(AssetOperationHandle handle, RemoteAssetEntry entry, Type type)
    {
        try { handle.Shared.Succeed(RemoteAssetReader.Read(entry, type, _catalog)); }
        catch (Exception ex) { Fail(handle, ex); }
    }

    private float Step(long size)
    {
        if (BytesPerSecond > 0 && size > 0) return (float)(BytesPerSecond * (double)Time.unscaledDeltaTime / size);
        return 1f / _downloadFrames;
    }

    private void FailUnknownLabel(AssetOperationHandle handle, string? label) =>
        Fail(handle, new RemoteAssetException($"No remote group has the label '{label}'"));

    private void Fail(AssetOperationHandle handle, Exception error, bool report = true)
    {
        handle.Shared.Fail(error);
        // A failed load is not kept: asking again tries again.
        var op = handle.Shared;
        if (op.CacheKey.Length > 0 && _loads.TryGetValue(op.CacheKey, out var cached) && ReferenceEquals(cached, op))
            _loads.Remove(op.CacheKey);
        if (report) Report(handle, error);
    }

    private static void Report(AssetOperationHandle handle, Exception error)
    {
        var handler = ExceptionHandler;
        if (handler is null)
        {
            Log.Error($"[RemoteAssetGroups] {error.Message}");
            return;
        }
        try { handler(handle, error); }
        catch (Exception ex) { Log.Exception(ex, "[RemoteAssetGroups] The exception handler failed"); }
    }

    private RemoteAssetGroup? FindGroup(string? label)
    {
        if (string.IsNullOrEmpty(label)) return null;
        if (_registered.TryGetValue(label, out var g)) return g;
        return Folders.TryGetValue(label, out g) ? g : null;
    }

    private (RemoteAssetGroup? Group, RemoteAssetEntry? Entry) FindEntry(string? key)
    {
        if (string.IsNullOrEmpty(key)) return (null, null);
        foreach (var g in _registered.Values)
            if (g.TryGet(key, out var e)) return (g, e);
        foreach (var g in Folders.Values)
            if (!_registered.ContainsKey(g.Label) && g.TryGet(key, out var e)) return (g, e);
        return (null, null);
    }

    private Dictionary<string, RemoteAssetGroup> Folders => _folders ??= ScanFolders();

    private Dictionary<string, RemoteAssetGroup> ScanFolders()
    {
        var found = new Dictionary<string, RemoteAssetGroup>(StringComparer.Ordinal);
        if (!Directory.Exists(RootFolder)) return found;
        try
        {
            foreach (var dir in Directory.EnumerateDirectories(RootFolder).Order(StringComparer.Ordinal))
                if (RemoteGroupFolder.Read(dir) is { } group) found[group.Label] = group;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[RemoteAssetGroups] Could not list {RootFolder}: {ex.Message}");
        }
        return found;
    }
}
