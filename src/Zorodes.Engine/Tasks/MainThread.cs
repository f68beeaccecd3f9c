namespace Zorodes.Engine.Tasks;

/// <summary>The thread that runs the player loop, and the context that brings awaits back to it.</summary>
public static class MainThread
{
    private static State S => ContextState<State>.Current;

    // The context of the world that started the current flow of work: pool work from a world that has ended posts to
    // its own, retired context, not to the next world's.
    private static readonly AsyncLocal<MainThreadSynchronizationContext?> Owner = new();

    static MainThread()
    {
        PlayerLoop.Resetting += OnResetting;
    }

    public static bool IsInstalled => S.Context is not null;

    public static bool IsMainThread => S.Context is { } ctx && Environment.CurrentManagedThreadId == ctx.MainThreadId;

    public static MainThreadSynchronizationContext? Context => S.Context;

    /// <summary>
    /// Makes the calling thread the main thread: sets its synchronization context and pumps it each frame at PostUpdate.
    /// Call again from the loop's thread after moving the loop (tests do so per case).
    /// </summary>
    public static MainThreadSynchronizationContext Install()
    {
        var id = Environment.CurrentManagedThreadId;
        var s = S;
        if (s.Context is null) s.Context = new MainThreadSynchronizationContext(id);
        else s.Context.MainThreadId = id;
        SynchronizationContext.SetSynchronizationContext(s.Context);
        Owner.Value = s.Context;
        s.Hook ??= PlayerLoop.Register(PlayerLoopTiming.PostUpdate, Tick);
        return s.Context;
    }

    /// <summary>Queues work for the main thread's next pump.</summary>
    internal static bool TryPost(SendOrPostCallback callback, object? state)
    {
        var ctx = Owner.Value ?? S.Context;
        if (ctx is null) return false;
        ctx.Post(callback, state);
        return true;
    }

    // Frame waits complete first so their continuations, posted as they complete, run in this same pump.
    private static void Tick()
    {
        FrameWaiters.Tick();
        S.Context?.Pump();
    }

    private static void OnResetting()
    {
        FrameWaiters.Reset();
        var s = S;
        s.Hook = null;
        if (s.Context is not { } old) return;
        // The next world gets a context of its own; the old one drops what its world's late pool work posts.
        old.Retire();
        s.Context = new MainThreadSynchronizationContext(old.MainThreadId);
        if (SynchronizationContext.Current == old) SynchronizationContext.SetSynchronizationContext(s.Context);
        if (Owner.Value == old) Owner.Value = s.Context;
        s.Hook = PlayerLoop.Register(PlayerLoopTiming.PostUpdate, Tick);
    }

    private sealed class State
    {
        public MainThreadSynchronizationContext? Context;
        public IDisposable? Hook;
    }
}
