namespace Zorodes.Engine.Tasks;

/// <summary>The thread that runs the player loop, and the context that brings awaits back to it.</summary>
public static class MainThread
{
    private static MainThreadSynchronizationContext? _context;
    private static IDisposable? _hook;

    static MainThread()
    {
        PlayerLoop.Resetting += OnResetting;
    }

    public static bool IsInstalled => _context is not null;

    public static bool IsMainThread => _context is not null && Environment.CurrentManagedThreadId == _context.MainThreadId;

    public static MainThreadSynchronizationContext? Context => _context;

    /// <summary>
    /// Makes the calling thread the main thread: sets its synchronization context and pumps it each frame at PostUpdate.
    /// Call again from the loop's thread after moving the loop (tests do so per case).
    /// </summary>
    public static MainThreadSynchronizationContext Install()
    {
        var id = Environment.CurrentManagedThreadId;
        if (_context is null) _context = new MainThreadSynchronizationContext(id);
        else _context.MainThreadId = id;
        SynchronizationContext.SetSynchronizationContext(_context);
        _hook ??= PlayerLoop.Register(PlayerLoopTiming.PostUpdate, Tick);
        return _context;
    }

    /// <summary>Queues work for the main thread's next pump.</summary>
    internal static bool TryPost(SendOrPostCallback callback, object? state)
    {
        var ctx = _context;
        if (ctx is null) return false;
        ctx.Post(callback, state);
        return true;
    }

    // Frame waits complete first so their continuations, posted as they complete, run in this same pump.
    private static void Tick()
    {
        FrameWaiters.Tick();
        _context?.Pump();
    }

    private static void OnResetting()
    {
        FrameWaiters.Reset();
        _context?.Clear();
        _hook = null;
        if (_context is not null) _hook = PlayerLoop.Register(PlayerLoopTiming.PostUpdate, Tick);
    }
}
