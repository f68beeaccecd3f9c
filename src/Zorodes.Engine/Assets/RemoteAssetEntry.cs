namespace Zorodes.Engine.Assets;

/// <summary>
/// One asset of a remote group. It is read from <see cref="File"/> (text, bytes or JSON) when it has one, made by
/// <see cref="Load"/> for in-memory groups, and otherwise looked up in the catalogue under its key, so a
/// generated asset can be gated behind a download like any other.
/// </summary>
public sealed class RemoteAssetEntry
{
    public RemoteAssetEntry(string key, long size, string? file = null, Func<object?>? load = null)
    {
        Key = key;
        Size = Math.Max(0, size);
        File = file;
        Load = load;
    }

    public string Key { get; }
    public long Size { get; }

    /// <summary>Full path of the file holding the asset, or null.</summary>
    public string? File { get; }

    public Func<object?>? Load { get; }
}
