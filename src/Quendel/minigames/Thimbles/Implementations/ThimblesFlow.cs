using Zorodes.Engine.Tasks;

namespace Thimbles_MiniGame.Implementations;

/// <summary>Waits of a thimbles game that a close cuts short, though what they wait for runs on.</summary>
public static class ThimblesFlow
{
    public static async Task Until(Task task, CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        await GameTask.WhenAny(new[] { task }, token);
        await task;
    }

    public static async Task<T> Until<T>(Task<T> task, CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        await GameTask.WhenAny(new Task[] { task }, token);
        return await task;
    }

    /// <summary>Cancels and disposes a source taken out of its owner; one already disposed is fine.</summary>
    public static void CancelAndDispose(CancellationTokenSource? source)
    {
        if (source is null) return;
        try
        {
            source.Cancel();
            source.Dispose();
        }
        catch (ObjectDisposedException) { }
    }
}
