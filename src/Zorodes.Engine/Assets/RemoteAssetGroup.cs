namespace Zorodes.Engine.Assets;

/// <summary>A downloadable group of assets under one label; its size is what a download costs.</summary>
public sealed class RemoteAssetGroup
{
    private readonly Dictionary<string, RemoteAssetEntry> _entries = new(StringComparer.Ordinal);
    private long? _size;

    public RemoteAssetGroup(string label, long? size = null)
    {
        Label = label;
        _size = size is { } s ? Math.Max(0, s) : null;
    }

    public string Label { get; }

    /// <summary>Bytes to download: the size given, else the sum of the entries.</summary>
    public long Size
    {
        get
        {
            if (_size is { } s) return s;
            long sum = 0;
            foreach (var e in _entries.Values) sum += e.Size;
            return sum;
        }
    }

    public IReadOnlyCollection<RemoteAssetEntry> Entries => _entries.Values;

    public RemoteAssetGroup Add(RemoteAssetEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (_entries.ContainsKey(entry.Key)) Log.Warning($"[RemoteAssetGroups] '{Label}' lists '{entry.Key}' twice; the last wins");
        _entries[entry.Key] = entry;
        return this;
    }

    /// <summary>An in-memory asset made by <paramref name="load"/> when it is first loaded.</summary>
    public RemoteAssetGroup Add(string key, long size, Func<object?> load) => Add(new RemoteAssetEntry(key, size, null, load));

    /// <summary>A catalogue asset that only becomes loadable once this group is downloaded.</summary>
    public RemoteAssetGroup AddCatalogAsset(string key, long size) => Add(new RemoteAssetEntry(key, size));

    public bool TryGet(string key, out RemoteAssetEntry entry) => _entries.TryGetValue(key, out entry!);
}
