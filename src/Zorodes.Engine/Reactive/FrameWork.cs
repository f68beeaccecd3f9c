namespace Zorodes.Engine.Reactive;

/// <summary>Work queued on a <see cref="FrameScheduler"/>; disposing it from any thread cancels it.</summary>
internal abstract class FrameWork : IDisposable
{
    private volatile bool _disposed;

    protected FrameWork(double dueAt)
    {
        DueAt = dueAt;
    }

    public double DueAt { get; protected set; }

    public bool IsDisposed => _disposed;

    /// <summary>Runs the due work; true if it wants to stay queued (periodic work).</summary>
    public abstract bool Run(double now);

    public virtual void Dispose() => _disposed = true;
}
