namespace Zorodes.Engine.Tasks;

/// <summary>
/// Something others wait for (a service built, a boot stage reached), set by the one that produces it. Awaiting it
/// after <see cref="Set"/> goes on at once; waiters that came first resume at the main thread's next pump, in the
/// order they came and in the frame a poll would have seen it. The engine's reset (a fresh boot) starts it over and
/// drops the old boot's waiters, as it drops their frame waits.
/// </summary>
/// <remarks>
/// Meant for static members: it stays subscribed to the engine's reset for the life of the process. Set and awaited
/// on the main thread. Waiters keep their own completion (not a shared task's continuation) so a cancellable wait
/// never hops through the thread pool, which would let its resume frame drift.
/// </remarks>
public sealed class ReadySignal<T> where T : class
{
    // Each engine context waits for its own producer: one game's reset must not drop another's waiters.
    private readonly ContextLocal<State> _state = new(static () => new State());

    public ReadySignal() => PlayerLoop.Resetting += Reset;

    private List<Waiter> _waiters => _state.Value.Waiters;

    private T? _value
    {
        get => _state.Value.Value;
        set => _state.Value.Value = value;
    }

    public bool IsSet => _value is not null;

    /// <summary>What the producer handed over, or null before it did.</summary>
    public T? Value => _value;

    /// <summary>Releases the waiters; a later call only replaces the value, as a re-created producer replaces the old one.</summary>
    public void Set(T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var wasSet = _value is not null;
        _value = value;
        if (wasSet) return;
        Waiter[] waiting;
        lock (_waiters)
        {
            waiting = _waiters.ToArray();
            _waiters.Clear();
        }
        foreach (var w in waiting) w.Finish(value);
    }

    /// <summary>The producer went away: waiters from now on wait for the next <see cref="Set"/>.</summary>
    public void Clear() => _value = null;

    /// <summary>Clears only when <paramref name="value"/> is what was handed over (a replaced producer leaving late).</summary>
    public void ClearIf(T value)
    {
        if (ReferenceEquals(_value, value)) _value = null;
    }

    public Task<T> WaitAsync(CancellationToken ct = default)
    {
        if (ct.IsCancellationRequested) return Task.FromCanceled<T>(ct);
        if (_value is not null) return Task.FromResult(_value);
        var waiter = new Waiter(this);
        lock (_waiters) _waiters.Add(waiter);
        waiter.Watch(ct);
        return waiter.Task;
    }

    private void Reset()
    {
        _value = null;
        lock (_waiters) _waiters.Clear();
    }

    private sealed class State
    {
        public readonly List<Waiter> Waiters = new();
        public T? Value;
    }

    private sealed class Waiter
    {
        private readonly TaskCompletionSource<T> _source = new(TaskCreationOptions.RunContinuationsAsynchronously);
        // The list of the context it joined: a cancel may come from a thread that flows another context.
        private readonly List<Waiter> _list;
        private CancellationTokenRegistration _registration;

        public Waiter(ReadySignal<T> owner) => _list = owner._waiters;

        // A cancelled waiter leaves the list at once, so waits given up over many boots don't pile up.
        public void Watch(CancellationToken ct)
        {
            if (!ct.CanBeCanceled) return;
            _registration = ct.Register(() =>
            {
                lock (_list) _list.Remove(this);
                _source.TrySetCanceled(ct);
            });
        }

        public Task<T> Task => _source.Task;

        public void Finish(T value)
        {
            _registration.Dispose();
            _source.TrySetResult(value);
        }
    }
}

/// <summary>A <see cref="ReadySignal{T}"/> that hands over nothing: a stage reached.</summary>
public sealed class ReadySignal
{
    private readonly ReadySignal<object> _inner = new();

    public bool IsSet => _inner.IsSet;

    public void Set() => _inner.Set(this);

    public void Clear() => _inner.Clear();

    public Task WaitAsync(CancellationToken ct = default) => _inner.WaitAsync(ct);
}
