namespace Zorodes.Engine.Assets;

/// <summary>
/// A caller's view of a download or load: progress, outcome and error. Hand it back through
/// <see cref="RemoteAssetGroups.Release"/> when done; after that it is no longer valid.
/// </summary>
public class AssetOperationHandle
{
    private protected readonly RemoteOperation Operation;

    internal AssetOperationHandle(RemoteOperation operation) => Operation = operation;

    public string Key => Operation.Key;

    /// <summary>0..1; a finished operation reads 1 when it succeeded.</summary>
    public float PercentComplete => Operation.Progress;

    public AssetOperationStatus Status => Operation.Status;

    public Exception? OperationException => Operation.Error;

    public bool IsDone => Operation.IsDone;

    public bool IsValid { get; private set; } = true;

    /// <summary>Finishes with the operation and never faults; look at <see cref="Status"/> afterwards.</summary>
    public Task Task => Operation.Task;

    public object? Result => Operation.Result;

    /// <summary>Runs on completion; subscribing to a finished handle runs the callback at once.</summary>
    public event Action<AssetOperationHandle> Completed
    {
        add
        {
            if (value is null) return;
            Operation.WhenDone(() => value(this));
        }
        remove { }
    }

    internal RemoteOperation Shared => Operation;

    internal void Invalidate() => IsValid = false;

    public override string ToString() => $"{GetType().Name} '{Key}' {Status} {PercentComplete:P0}";
}
