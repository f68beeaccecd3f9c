using System.Runtime.CompilerServices;

namespace Zorodes.Engine;

/// <summary>
/// One game's engine state: its behaviours, loop hooks, clock, scenes, main-thread context and the runners that hang
/// off the loop. The game process has exactly one; a test host gives each of its cases its own, so cases that run at
/// the same time never see each other's objects.
/// </summary>
/// <remarks>
/// The current context flows with the async flow (an <see cref="AsyncLocal{T}"/>), not with the thread: a test's
/// constructor, body and Dispose, and the awaits between them, may each resume on a different runner thread, and work
/// the test hands to the thread pool still belongs to it. Until something enters a scope the flow is never consulted.
/// </remarks>
public sealed class EngineContext
{
    private static readonly EngineContext ProcessContext = new();
    private static readonly AsyncLocal<EngineContext?> Scoped = new();
    // Set once, by the first scope; a plain read, so the game's hot loops are not held to re-reading it.
    private static bool _scopesInUse;
    private static int _slotCount;
    // The context of the frame running on this thread: a frame reads the engine thousands of times, and the flow's
    // value costs a walk of the execution context each time. Null outside a frame and once a scope is entered in one.
    [ThreadStatic] private static EngineContext? _ofThisThread;

    internal readonly WorldState World = new();
    internal readonly LoopState Loop = new();
    internal readonly TimeState Time = new();
    internal readonly SceneState Scenes;

    private object?[] _slots = new object?[32];
    private object?[] _locals = new object?[16];
    private static int _localCount;

    public EngineContext()
    {
        Scenes = new SceneState();
    }

    /// <summary>The context of the running code: the process's own unless a scope was entered on this flow.</summary>
    public static EngineContext Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _scopesInUse ? OfThisFlow() : ProcessContext;
    }

    /// <summary>
    /// False until a scope is entered anywhere in the process; the game never enters one, so its engine parts go
    /// straight to the state they keep for the process.
    /// </summary>
    public static bool IsScoped
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _scopesInUse;
    }

    /// <summary>The context code sees when no scope is entered: the game's.</summary>
    public static EngineContext Process => ProcessContext;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static EngineContext OfThisFlow() => _ofThisThread ?? Scoped.Value ?? ProcessContext;

    /// <summary>Makes <paramref name="context"/> current for this flow until the scope is disposed.</summary>
    public static Scope Enter(EngineContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        Volatile.Write(ref _scopesInUse, true);
        // This thread's frame, if one runs, now reads the flow's value.
        _ofThisThread = null;
        var previous = Scoped.Value;
        Scoped.Value = context;
        return new Scope(previous);
    }

    /// <summary>
    /// Holds the current context on this thread until disposed, for a frame: the frame runs on this thread from start
    /// to end, and everything it runs here belongs to its flow. Nothing to do while no scope was ever entered.
    /// </summary>
    internal static ThreadPin PinToThread()
    {
        if (!_scopesInUse) return default;
        var previous = _ofThisThread;
        _ofThisThread = Scoped.Value ?? ProcessContext;
        return new ThreadPin(previous, pinned: true);
    }

    internal readonly struct ThreadPin(EngineContext? previous, bool pinned) : IDisposable
    {
        public void Dispose()
        {
            if (pinned) _ofThisThread = previous;
        }
    }

    /// <summary>State kept by one engine part, made on first use in this context.</summary>
    internal T Get<T>() where T : class, new()
    {
        var i = SlotOf<T>.Index;
        var slots = _slots;
        if ((uint)i < (uint)slots.Length && slots[i] is T found) return found;
        return Create<T>(i);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private T Create<T>(int i) where T : class, new()
    {
        lock (this)
        {
            if (i >= _slots.Length) Array.Resize(ref _slots, Math.Max(i + 1, _slots.Length * 2));
            if (_slots[i] is T raced) return raced;
            var made = new T();
            _slots[i] = made;
            return made;
        }
    }

    internal static int NewLocalSlot() => Interlocked.Increment(ref _localCount) - 1;

    internal StrongBox<T> Local<T>(int slot, Func<T>? create)
    {
        var locals = _locals;
        if ((uint)slot < (uint)locals.Length && locals[slot] is StrongBox<T> found) return found;
        lock (this)
        {
            if (slot >= _locals.Length) Array.Resize(ref _locals, Math.Max(slot + 1, _locals.Length * 2));
            if (_locals[slot] is StrongBox<T> raced) return raced;
            var made = new StrongBox<T>(create is null ? default! : create());
            _locals[slot] = made;
            return made;
        }
    }

    private static class SlotOf<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount) - 1;
    }

    public readonly struct Scope : IDisposable
    {
        private readonly EngineContext? _previous;

        internal Scope(EngineContext? previous) => _previous = previous;

        public void Dispose()
        {
            _ofThisThread = null;
            Scoped.Value = _previous;
        }
    }
}

/// <summary>
/// A value each engine context keeps apart, for state that lives in a static or a long-lived object but belongs to
/// one game: a fresh context starts from <c>create</c> (or default).
/// </summary>
public sealed class ContextLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = EngineContext.NewLocalSlot();
    // The process's value, kept at hand: the game reads these in every frame and never enters a scope.
    private StrongBox<T>? _ofProcess;

    public T Value
    {
        get => Box().Value!;
        set => Box().Value = value;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private StrongBox<T> Box() =>
        EngineContext.IsScoped ? EngineContext.Current.Local(_slot, create) : _ofProcess ??= EngineContext.Process.Local(_slot, create);
}
