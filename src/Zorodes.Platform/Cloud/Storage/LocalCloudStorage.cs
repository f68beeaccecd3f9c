using System.Security.Cryptography;
using System.Text;
using Zorodes.Engine;

namespace Zorodes.Platform.Cloud.Storage;

/// <summary>
/// The file store as files under &lt;cloud&gt;/storage/&lt;path&gt;. Uploads are written by a background writer, as a
/// real upload leaves the frame alone; uploads of one file that pile up before their turn write once, the newest,
/// and every caller of the pile gets that write's result. Reads see an upload still on its way. Other calls finish
/// before they return.
/// </summary>
public sealed class LocalCloudStorage : ICloudStorage, IDisposable
{
    private static readonly UTF8Encoding Utf8NoBom = new(false);

    private readonly object _gate = new();
    private readonly string _root;
    private readonly StandInFaults _faults;
    private readonly FileWriteQueue _uploads;
    private readonly Dictionary<string, List<Upload>> _waiting = new(StringComparer.Ordinal);

    /// <param name="inline">Uploads finish before the call returns; when not given, as <see cref="FileWriteQueue.InlineByDefault"/>.</param>
    public LocalCloudStorage(string storageFolder, StandInFaults faults, string bucket = "local-standin.appspot.com", bool? inline = null)
    {
        _root = System.IO.Path.GetFullPath(storageFolder);
        _faults = faults;
        _uploads = new FileWriteQueue(nameof(LocalCloudStorage), inline);
        _uploads.Written += OnWritten;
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
                if (_uploads.TryGetPending(file, out var pending))
                {
                    if (maxSizeBytes > 0 && pending.LongLength > maxSizeBytes)
                        return Fail<byte[]>(StorageErrorCode.DownloadSizeExceeded, 400, $"{reference.Path} is larger than {maxSizeBytes} bytes.");
                    return StorageResult<byte[]>.Success((byte[])pending.Clone());
                }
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

    internal Task<StorageResult<StorageMetadata>> WriteText(StorageReference reference, string text) =>
        Queue(reference, Utf8NoBom.GetBytes(text ?? ""));

    internal Task<StorageResult<StorageMetadata>> WriteStream(StorageReference reference, Stream content)
    {
        if (content is null) return Task.FromResult(Fail<StorageMetadata>(StorageErrorCode.Unknown, 400, "No content to upload."));
        using var buffer = new MemoryStream();
        try { content.CopyTo(buffer); }
        catch (Exception ex) when (ex is IOException or NotSupportedException or ObjectDisposedException)
        {
            return Task.FromResult(Fail<StorageMetadata>(StorageErrorCode.Unknown, 400, $"Could not read the upload stream: {ex.Message}"));
        }
        return Queue(reference, buffer.ToArray());
    }

    /// <summary>Queues the upload; the task ends when these bytes, or newer ones of the same file, are on disk.</summary>
    // The caller may reuse its array once the call returns.
    internal Task<StorageResult<StorageMetadata>> WriteBytes(StorageReference reference, byte[] bytes) =>
        Queue(reference, (byte[]?)bytes?.Clone());

    // Takes the array as its own: a text or a stream is encoded into a fresh one already, which needs no second copy.
    private Task<StorageResult<StorageMetadata>> Queue(StorageReference reference, byte[]? bytes)
    {
        if (WriteFault<StorageMetadata>(reference, out var file) is { } failed) return Task.FromResult(failed);
        if (bytes is null) return Task.FromResult(Fail<StorageMetadata>(StorageErrorCode.Unknown, 400, "No content to upload."));
        var upload = new Upload(reference, bytes);
        lock (_gate)
        {
            if (!_waiting.TryGetValue(file, out var list)) _waiting[file] = list = new List<Upload>();
            list.Add(upload);
            _uploads.Enqueue(file, upload.Bytes);
        }
        return upload.Done.Task;
    }

    /// <summary>The uploads' writer; tests hold it to let a burst pile up.</summary>
    internal FileWriteQueue Uploads => _uploads;

    /// <summary>Blocks until every queued upload is on disk; false when the timeout passed first.</summary>
    public bool WaitForUploads(TimeSpan? timeout = null) => _uploads.WaitForWrites(timeout);

    /// <summary>Writes the uploads still queued; the way out of the game calls this through the stand-ins.</summary>
    public void Dispose() => _uploads.Dispose();

    // On the writer's thread: ends the written upload and every older one of the file it replaced.
    private void OnWritten(string file, byte[] bytes, Exception? error)
    {
        List<Upload> done;
        StorageReference reference;
        lock (_gate)
        {
            if (!_waiting.TryGetValue(file, out var list)) return;
            var index = list.FindIndex(u => ReferenceEquals(u.Bytes, bytes));
            if (index < 0) return;
            done = list.GetRange(0, index + 1);
            list.RemoveRange(0, index + 1);
            if (list.Count == 0) _waiting.Remove(file);
            reference = done[^1].Reference;
        }
        StorageResult<StorageMetadata> result;
        if (error is IOException or UnauthorizedAccessException) result = IoFailure<StorageMetadata>(reference, "write", error);
        else if (error is not null) result = Fail<StorageMetadata>(StorageErrorCode.Unknown, 500, error.Message);
        else
        {
            try { result = StorageResult<StorageMetadata>.Success(Describe(reference, file, bytes)); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { result = IoFailure<StorageMetadata>(reference, "read", ex); }
        }
        foreach (var upload in done) upload.Done.TrySetResult(result);
    }

    internal StorageResult<bool> Exists(StorageReference reference)
    {
        if (ReadFault<bool>(reference, out var file) is { } failed) return failed;
        if (_uploads.TryGetPending(file, out _)) return StorageResult<bool>.Success(true);
        lock (_gate) return StorageResult<bool>.Success(RegularFile.CanRead(file, nameof(LocalCloudStorage)));
    }

    internal StorageResult<bool> Delete(StorageReference reference)
    {
        if (WriteFault<bool>(reference, out var file) is { } failed) return failed;
        // A queued upload landing after the delete would bring the file back.
        _uploads.WaitForWrites();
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
        // The metadata of the newest upload, not of the file before it.
        _uploads.WaitForWrites();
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

    private sealed class Upload(StorageReference reference, byte[] bytes)
    {
        public StorageReference Reference { get; } = reference;
        public byte[] Bytes { get; } = bytes;
        public TaskCompletionSource<StorageResult<StorageMetadata>> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    private static string Printable(string path)
    {
        var sb = new StringBuilder(path.Length);
        foreach (var c in path) sb.Append(char.IsControl(c) ? '?' : c);
        return sb.ToString();
    }
}
