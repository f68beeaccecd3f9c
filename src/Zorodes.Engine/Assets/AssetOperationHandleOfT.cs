namespace Zorodes.Engine.Assets;

/// <summary>A handle whose result is a <typeparamref name="T"/> (the default until it succeeds).</summary>
public sealed class AssetOperationHandle<T> : AssetOperationHandle
{
    private Task<T?>? _task;

    internal AssetOperationHandle(RemoteOperation operation) : base(operation) { }

    public new T? Result => Operation.Result is T t ? t : default;

    public new Task<T?> Task => _task ??= Map(Operation.Task);

    public new event Action<AssetOperationHandle<T>> Completed
    {
        add
        {
            if (value is null) return;
            Operation.WhenDone(() => value(this));
        }
        remove { }
    }

    private static async Task<T?> Map(Task<object?> task) => await task.ConfigureAwait(false) is T t ? t : default;
}
