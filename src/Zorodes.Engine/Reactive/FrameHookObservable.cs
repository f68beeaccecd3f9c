namespace Zorodes.Engine.Reactive;

/// <summary>Emits a running count (from 0) once per frame at one player loop point; never completes.</summary>
internal sealed class FrameHookObservable(PlayerLoopTiming timing) : IObservable<long>
{
    public IDisposable Subscribe(IObserver<long> observer)
    {
        ArgumentNullException.ThrowIfNull(observer);
        var subscription = new FrameHookSubscription(timing, observer);
        subscription.Attach();
        return subscription;
    }
}
