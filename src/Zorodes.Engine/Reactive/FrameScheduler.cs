using System.Reactive.Concurrency;
using Zorodes.Engine.Tasks;
using LoopThread = Zorodes.Engine.Tasks.MainThread;

namespace Zorodes.Engine.Reactive;

/// <summary>
/// An Rx scheduler driven by frames: work runs on the main thread at PostUpdate once the frame clock (scaled game
/// time, or unscaled for <see cref="MainThreadIgnoreTimeScale"/>) reaches its due time. Work scheduled during a
/// tick runs at the next one. <see cref="Now"/> is the Unix epoch plus the clock, so it is repeatable too.
/// </summary>
public sealed class FrameScheduler : IScheduler, ISchedulerPeriodic, IStopwatchProvider, IServiceProvider
{
    private readonly bool _unscaled;
    private readonly object _gate = new();
    private readonly List<FrameWork> _incoming = new();
    private readonly List<FrameWork?> _queued = new();
    private volatile bool _hooked;
    // Set under the gate with each arrival: most frames nothing arrives, and the tick then skips the lock.
    private volatile bool _hasIncoming;

    static FrameScheduler()
    {
        PlayerLoop.Resetting += OnResetting;
    }

    private FrameScheduler(bool unscaled)
    {
        _unscaled = unscaled;
    }

    /// <summary>Follows scaled game time: a time scale of 0 freezes its timers.</summary>
    public static FrameScheduler MainThread => Schedulers.Scaled;

    public static FrameScheduler MainThreadIgnoreTimeScale => Schedulers.Unscaled;

    private static Pair Schedulers => ContextState<Pair>.Current;

    public bool IgnoresTimeScale => _unscaled;

    public DateTimeOffset Now => DateTimeOffset.UnixEpoch + TimeSpan.FromSeconds(Clock);

    internal double Clock => FrameClock.Now(_unscaled);

    /// <summary>Work waiting to run, including work scheduled since the last tick.</summary>
    public int PendingCount
    {
        get
        {
            lock (_gate) return _incoming.Count + _queued.Count(static w => w is not null && !w.IsDisposed);
        }
    }

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Enqueue(new ScheduledWork<TState>(this, state, action ?? throw new ArgumentNullException(nameof(action)),
            double.NegativeInfinity));

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Enqueue(new ScheduledWork<TState>(this, state, action ?? throw new ArgumentNullException(nameof(action)),
            Clock + FrameClock.Sanitize(dueTime.TotalSeconds)));

    public IDisposable Schedule<TState>(TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, dueTime - Now, action);

    public IDisposable SchedulePeriodic<TState>(TState state, TimeSpan period, Func<TState, TState> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (period < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(period));
        return Enqueue(new PeriodicWork<TState>(state, period.TotalSeconds, action, Clock));
    }

    public IStopwatch StartStopwatch() => new FrameStopwatch(this);

    public object? GetService(Type serviceType) =>
        serviceType == typeof(ISchedulerPeriodic) || serviceType == typeof(IStopwatchProvider) ? this : null;

    private FrameWork Enqueue(FrameWork work)
    {
        lock (_gate)
        {
            _incoming.Add(work);
            _hasIncoming = true;
        }
        if (_hooked) return work;
        // Loop hooks are only touched from the main thread; from elsewhere ask it to hook up.
        if (LoopThread.IsMainThread || !LoopThread.IsInstalled) Hook();
        else LoopThread.TryPost(static s => ((FrameScheduler)s!).Hook(), this);
        return work;
    }

    private void Hook()
    {
        if (_hooked) return;
        _hooked = true;
        PlayerLoop.Register(PlayerLoopTiming.PostUpdate, Tick);
    }

    private void Tick()
    {
        if (_hasIncoming)
        {
            lock (_gate)
            {
                _queued.AddRange(_incoming);
                _incoming.Clear();
                _hasIncoming = false;
            }
        }
        var count = _queued.Count;
        if (count == 0) return;
        var now = Clock;
        var removed = false;
        for (var i = 0; i < count; i++)
        {
            var work = _queued[i]!;
            var keep = !work.IsDisposed;
            if (keep && FrameClock.Passed(now, work.DueAt))
            {
                try { keep = work.Run(now) && !work.IsDisposed; }
                catch (Exception ex)
                {
                    World.ReportException(ex, "[FrameScheduler] scheduled work");
                    keep = false;
                }
            }
            if (keep) continue;
            _queued[i] = null;
            removed = true;
        }
        if (removed) lock (_gate) _queued.RemoveAll(static w => w is null);
    }

    private void Clear()
    {
        lock (_gate)
        {
            foreach (var w in _incoming) w.Dispose();
            foreach (var w in _queued) w?.Dispose();
            _incoming.Clear();
            _queued.Clear();
            _hasIncoming = false;
        }
        _hooked = false;
    }

    private static void OnResetting()
    {
        MainThread.Clear();
        MainThreadIgnoreTimeScale.Clear();
    }

    /// <summary>Each engine context's loop has its own pair.</summary>
    private sealed class Pair
    {
        public readonly FrameScheduler Scaled = new(false);
        public readonly FrameScheduler Unscaled = new(true);
    }
}
