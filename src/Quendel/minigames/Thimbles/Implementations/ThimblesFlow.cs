namespace Thimbles_MiniGame.Implementations;

/// <summary>The thimbles game's flow helpers; its waits that a close cuts short are <see cref="Zorodes.Engine.Tasks.GameTask.Until(Task, CancellationToken)"/>.</summary>
public static class ThimblesFlow
{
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
