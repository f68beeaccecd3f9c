using System.Reactive;
using System.Reactive.Linq;

namespace Zorodes.Engine.Reactive;

/// <summary>Streams clocked by the player loop; everything they emit arrives on the main thread.</summary>
public static class FrameStreams
{
    private static readonly IObservable<long> Updates = new FrameHookObservable(PlayerLoopTiming.Update);
    private static readonly IObservable<long> LateUpdates = new FrameHookObservable(PlayerLoopTiming.LateUpdate);
    private static readonly IObservable<long> FixedUpdates = new FrameHookObservable(PlayerLoopTiming.FixedUpdate);

    /// <summary>Each frame right after the behaviours' Update, from the frame after subscribing.</summary>
    public static IObservable<long> EveryUpdate() => Updates;

    public static IObservable<long> EveryLateUpdate() => LateUpdates;

    /// <summary>Once per fixed step, after the behaviours' FixedUpdate.</summary>
    public static IObservable<long> EveryFixedUpdate() => FixedUpdates;

    /// <summary>One value on the next frame's update, then completes.</summary>
    public static IObservable<Unit> NextFrame() => Updates.Take(1).Select(static _ => Unit.Default);

    public static IObservable<long> Interval(TimeSpan period, bool ignoreTimeScale = false) =>
        Observable.Interval(period, SchedulerFor(ignoreTimeScale));

    public static IObservable<long> Timer(TimeSpan dueTime, bool ignoreTimeScale = false) =>
        Observable.Timer(dueTime, SchedulerFor(ignoreTimeScale));

    public static IObservable<long> Timer(TimeSpan dueTime, TimeSpan period, bool ignoreTimeScale = false) =>
        Observable.Timer(dueTime, period, SchedulerFor(ignoreTimeScale));

    /// <summary>Moves notifications from any thread onto the main thread's next frame tick.</summary>
    public static IObservable<T> ObserveOnMainThread<T>(this IObservable<T> source) =>
        source.ObserveOn(FrameScheduler.MainThread);

    private static FrameScheduler SchedulerFor(bool ignoreTimeScale) =>
        ignoreTimeScale ? FrameScheduler.MainThreadIgnoreTimeScale : FrameScheduler.MainThread;
}
