namespace Zorodes.Platform.Cloud.Storage;

/// <summary>A file-store outcome: Ok with a value, or an error; the stand-in never throws to the caller.</summary>
public sealed class StorageResult<T>
{
    private StorageResult(bool ok, T? value, StorageError? error)
    {
        Ok = ok;
        Value = value;
        Error = error;
    }

    public bool Ok { get; }

    /// <summary>The value when Ok; default otherwise.</summary>
    public T? Value { get; }

    public StorageError? Error { get; }

    public static StorageResult<T> Success(T value) => new(true, value, null);

    public static StorageResult<T> Failure(StorageError error) => new(false, default, error);
}
