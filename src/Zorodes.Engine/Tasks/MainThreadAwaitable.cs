using System.Runtime.CompilerServices;

namespace Zorodes.Engine.Tasks;

/// <summary>Awaited to continue on the main thread; without an installed main thread it stays put.</summary>
public readonly struct MainThreadAwaitable(CancellationToken ct) : ICriticalNotifyCompletion
{
    public MainThreadAwaitable GetAwaiter() => this;

    public bool IsCompleted => MainThread.IsMainThread || !MainThread.IsInstalled;

    public void GetResult() => ct.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation)
    {
        if (!MainThread.TryPost(static s => ((Action)s!)(), continuation)) continuation();
    }
}
