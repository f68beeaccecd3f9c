namespace Zorodes.Engine.Tasks;

public static class CancellationTokenSourceExtensions
{
    /// <summary>Cancels then disposes; a second call, or one on a disposed source, does nothing.</summary>
    public static void CancelAndDispose(this CancellationTokenSource? source)
    {
        if (source is null) return;
        try { source.Cancel(); }
        catch (ObjectDisposedException) { return; }
        catch (AggregateException ex) { Log.Exception(ex, "[CancellationTokenSourceExtensions] cancel callback"); }
        source.Dispose();
    }
}
