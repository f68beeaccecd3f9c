namespace Zorodes.Platform.Cloud.Storage;

/// <summary>A path in the file store; cheap to make, does nothing until one of its calls.</summary>
public sealed class StorageReference
{
    private readonly LocalCloudStorage _store;

    internal StorageReference(LocalCloudStorage store, string path)
    {
        _store = store;
        Path = path;
        PathError = path.Length == 0 ? null : StoragePath.Validate(path);
    }

    /// <summary>The path inside the bucket; empty for the root.</summary>
    public string Path { get; }

    public string Name => Path.Length == 0 ? "" : Path[(Path.LastIndexOf('/') + 1)..];

    public bool IsRoot => Path.Length == 0;

    /// <summary>Why the path is refused, or null when it is fine.</summary>
    public string? PathError { get; }

    public StorageReference Child(string path) => new(_store, StoragePath.Combine(Path, path));

    public Task<StorageResult<byte[]>> ReadBytesAsync(long maxSizeBytes = 0) => Task.FromResult(_store.ReadBytes(this, maxSizeBytes));

    public Task<StorageResult<string>> ReadAsStringAsync() => Task.FromResult(_store.ReadString(this));

    /// <summary>The whole file in a memory stream the caller disposes.</summary>
    public Task<StorageResult<Stream>> ReadStreamAsync() => Task.FromResult(_store.ReadStream(this));

    /// <summary>Writes the text as UTF-8, replacing the file; the write happens off the caller's thread.</summary>
    public Task<StorageResult<StorageMetadata>> WriteAsync(string text) => _store.WriteText(this, text);

    public Task<StorageResult<StorageMetadata>> WriteAsync(byte[] bytes) => _store.WriteBytes(this, bytes);

    public Task<StorageResult<StorageMetadata>> WriteAsync(Stream content) => _store.WriteStream(this, content);

    public Task<StorageResult<bool>> ExistsAsync() => Task.FromResult(_store.Exists(this));

    public Task<StorageResult<bool>> DeleteAsync() => Task.FromResult(_store.Delete(this));

    public Task<StorageResult<StorageMetadata>> GetMetadataAsync() => Task.FromResult(_store.GetMetadata(this));

    public override string ToString() => Path;
}
