using LoopThread = Zorodes.Engine.Tasks.MainThread;

namespace Zorodes.Engine.Reactive;

/// <summary>One observer fed from a player loop point, starting the frame after it subscribed.</summary>
internal sealed class FrameHookSubscription(PlayerLoopTiming timing, IObserver<long> observer) : IDisposable
{
    private IDisposable? _hook;
    private volatile bool _disposed;
    private int _startFrame;
    private long _count;

    public void Attach()
    {
        if (LoopThread.IsMainThread || !LoopThread.IsInstalled) Register();
        else LoopThread.TryPost(static s => ((FrameHookSubscription)s!).Register(), this);
    }

    public void Dispose()
    {
        _disposed = true;
        _hook?.Dispose();
    }

    private void Register()
    {
        if (_disposed) return;
        _startFrame = Time.frameCount;
        _hook = PlayerLoop.Register(timing, OnFrame);
    }

    private void OnFrame()
    {
        if (_disposed || Time.frameCount <= _startFrame) return;
        try { observer.OnNext(_count++); }
        catch (Exception ex)
        {
            // A throwing observer ends its subscription instead of failing every frame from now on.
            Dispose();
            World.ReportException(ex, $"[FrameStreams] {timing} observer");
        }
    }
}
