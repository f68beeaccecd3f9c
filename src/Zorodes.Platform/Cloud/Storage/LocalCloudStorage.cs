using System.Security.Cryptography;
using System.Text;
using Zorodes.Engine;

namespace Zorodes.Platform.Cloud.Storage;

/// <summary>The file store as files under &lt;cloud&gt;/storage/&lt;path&gt;; calls finish before they return.</summary>
public sealed class LocalCloudStorage : ICloudStorage
{
    private static readonly UTF8Encoding Utf8NoBom = new(false);

    private readonly object _gate = new();
    private readonly string _root;
    private readonly StandInFaults _faults;

    public LocalCloudStorage(string storageFolder, StandInFaults faults, string bucket = "local-standin.appspot.com")
    {
        _root = System.IO.Path.GetFullPath(storageFolder);
        _faults = faults;
        Bucket = bucket;
        RootReference = new StorageReference(this, "");
    }

    public string Bucket { get; }

    public StorageReference RootReference { get; }

    public StorageReference GetReference(string path) => new(this, path ?? "");

    internal StorageResult<byte[]> ReadBytes(StorageReference reference, long maxSizeBytes)
    {
        if (ReadFault<byte[]>(reference, out var file) is { } failed) return failed;
        try
        {
            lock (_gate)
            {
                if (!RegularFile.CanRead(file, nameof(LocalCloudStorage))) return NotFound<byte[]>(reference);
                if (maxSizeBytes > 0 && new FileInfo(file).Length > maxSizeBytes)
                    return Fail<byte[]>(StorageErrorCode.DownloadSizeExceeded, 400, $"{reference.Path} is larger than {maxSizeBytes} bytes.");
                return StorageResult<byte[]>.Success(File.ReadAllBytes(file));
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return IoFailure<byte[]>(reference, "read", ex);
        }
    }

    internal StorageResult<string> ReadString(StorageReference reference)
    {
        var bytes = ReadBytes(reference, 0);
        if (!bytes.Ok) return StorageResult<string>.Failure(bytes.Error!);
        // Decoding drops a byte-order mark if a tool put one there.
        using var reader = new StreamReader(new MemoryStream(bytes.Value!), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return StorageResult<string>.Success(reader.ReadToEnd());
    }

    internal StorageResult<Stream> ReadStream(StorageReference reference)
    {
        var bytes = ReadBytes(reference, 0);
        return bytes.Ok
            ? StorageResult<Stream>.Success(new MemoryStream(bytes.Value!, writable: false))
            : StorageResult<Stream>.Failure(bytes.Error!);
    }

    internal StorageResult<StorageMetadata> WriteText(StorageReference reference, string text) =>
        WriteBytes(reference, Utf8NoBom.GetBytes(text ?? ""));

    internal StorageResult<StorageMetadata> WriteStream(StorageReference reference, Stream content)
    {
        if (content is null) return Fail<StorageMetadata>(StorageErrorCode.Unknown, 400, "No content to upload.");
        using var buffer = new MemoryStream();
        try { content.CopyTo(buffer); }
        catch (Exception ex) when (ex is IOException or NotSupportedException or ObjectDisposedException)
        {
            return Fail<StorageMetadata>(StorageErrorCode.Unknown, 400, $"Could not read the upload stream: {ex.Message}");
        }
        return WriteBytes(reference, buffer.ToArray());
    }

    internal StorageResult<StorageMetadata> WriteBytes(StorageReference reference, byte[] bytes)
    {
        if (WriteFault<StorageMetadata>(reference, out var file) is { } failed) return failed;
        if (bytes is null) return Fail<StorageMetadata>(StorageErrorCode.Unknown, 400, "No content to upload.");
        try
        {
            lock (_gate)
            {
                AtomicFile.WriteAllBytes(file, bytes);
                return StorageResult<StorageMetadata>.Success(Describe(reference, file, bytes));
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return IoFailure<StorageMetadata>(reference, "write", ex);
        }
    }

    internal StorageResult<bool> Exists(StorageReference reference)
    {
        if (ReadFault<bool>(reference, out var file) is { } failed) return failed;
        lock (_gate) return StorageResult<bool>.Success(RegularFile.CanRead(file, nameof(LocalCloudStorage)));
    }

    internal StorageResult<bool> Delete(StorageReference reference)
    {
        if (WriteFault<bool>(reference, out var file) is { } failed) return failed;
        try
        {
            lock (_gate)
            {
                if (!File.Exists(file)) return NotFound<bool>(reference);
                File.Delete(file);
                return StorageResult<bool>.Success(true);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return IoFailure<bool>(reference, "delete", ex);
        }
    }

    internal StorageResult<StorageMetadata> GetMetadata(StorageReference reference)
    {
        if (ReadFault<StorageMetadata>(reference, out var file) is { } failed) return failed;
        try
        {
            lock (_gate)
            {
                if (!RegularFile.CanRead(file, nameof(LocalCloudStorage))) return NotFound<StorageMetadata>(reference);
                return StorageResult<StorageMetadata>.Success(Describe(reference, file, File.ReadAllBytes(file)));
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return IoFailure<StorageMetadata>(reference, "read", ex);
        }
    }

    private StorageResult<T>? ReadFault<T>(StorageReference reference, out string file)
    {
        if (Resolve<T>(reference, out file) is { } bad) return bad;
        if (_faults.Offline) return OfflineFailure<T>();
        if (_faults.FailDownload) return Fail<T>(StorageErrorCode.Unknown, 500, "The download failed.");
        return null;
    }

    private StorageResult<T>? WriteFault<T>(StorageReference reference, out string file)
    {
        if (Resolve<T>(reference, out file) is { } bad) return bad;
        if (_faults.Offline) return OfflineFailure<T>();
        if (_faults.FailUpload) return Fail<T>(StorageErrorCode.Unknown, 500, "The upload failed.");
        return null;
    }

    private StorageResult<T>? Resolve<T>(StorageReference reference, out string file)
    {
        file = "";
        if (reference.IsRoot) return Fail<T>(StorageErrorCode.InvalidPath, 400, "The bucket root is not a file.");
        if (reference.PathError is { } why) return Refuse<T>(reference, why);

        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(_root, reference.Path.Replace('/', System.IO.Path.DirectorySeparatorChar)));
        // Belt and braces: the checked path must still land inside the store.
        if (!full.StartsWith(_root + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return Refuse<T>(reference, "the path leaves the store");
        file = full;
        return null;
    }

    private StorageMetadata Describe(StorageReference reference, string file, byte[] bytes) =>
        new(Bucket, reference.Path, reference.Name, bytes.LongLength, File.GetLastWriteTimeUtc(file), Convert.ToBase64String(MD5.HashData(bytes)));

    private static StorageResult<T> Refuse<T>(StorageReference reference, string why)
    {
        Log.Warning($"[LocalCloudStorage] Refused path \"{Printable(reference.Path)}\": {why}");
        return Fail<T>(StorageErrorCode.InvalidPath, 400, $"Invalid path: {why}.");
    }

    private static StorageResult<T> NotFound<T>(StorageReference reference) =>
        Fail<T>(StorageErrorCode.ObjectNotFound, 404, $"Object does not exist at location {reference.Path}.");

    private static StorageResult<T> OfflineFailure<T>() =>
        Fail<T>(StorageErrorCode.RetryLimitExceeded, 0, "The operation retry limit has been exceeded: no network.");

    private static StorageResult<T> IoFailure<T>(StorageReference reference, string action, Exception ex)
    {
        Log.Error($"[LocalCloudStorage] Could not {action} {reference.Path}: {ex.Message}");
        return Fail<T>(StorageErrorCode.Unknown, 500, ex.Message);
    }

    private static StorageResult<T> Fail<T>(StorageErrorCode code, int http, string message) =>
        StorageResult<T>.Failure(new StorageError(code, http, message));

    private static string Printable(string path)
    {
        var sb = new StringBuilder(path.Length);
        foreach (var c in path) sb.Append(char.IsControl(c) ? '?' : c);
        return sb.ToString();
    }
}
