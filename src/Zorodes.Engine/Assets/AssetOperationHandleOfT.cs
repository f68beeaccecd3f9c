namespace Zorodes.Engine.Assets;

/// <summary>A handle whose result is a <typeparamref name="T"/> (the default until it succeeds).</summary>
public sealed class AssetOperationHandle<T> : AssetOperationHandle
{
    private Task<T?>? _task;

    internal AssetOperationHandle(RemoteOperation operation) : base(operation) { }

    public new T? Result => Operation.Result is T t ? t : default;

    public new Task<T?> Task => _task ??= Typed();

    public new event Action<AssetOperationHandle<T>> Completed
    {
        add
        {
            if (value is null) return;
            Operation.WhenDone(() => value(this));
        }
        remove { }
    }

    // Set where the operation finishes (the main thread): a continuation that mapped the result on the thread pool
    // brought the awaiting code back at a frame the machine's load picked.
    private Task<T?> Typed()
    {
        var typed = new TaskCompletionSource<T?>(TaskCreationOptions.RunContinuationsAsynchronously);
        Operation.WhenDone(() => typed.TrySetResult(Result));
        return typed.Task;
    }
}
