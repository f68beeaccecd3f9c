namespace Zorodes.Engine.Tasks;

/// <summary>
/// The loads of this run that can end after Ready (a table read a few frames late, a set rebuilt from it). Commands
/// given at start wait for them, so a line is not refused for a subsystem that is only still loading.
/// </summary>
public static class LateLoadRegistry
{
    private static PerContext S => ContextState<PerContext>.Current;

    private static object _gate => S.Gate;
    private static List<LateLoad> _loads => S.Loads;

    static LateLoadRegistry() => PlayerLoop.Resetting += Clear;

    /// <summary>Adds a load that ends with <paramref name="done"/>; a faulted or cancelled task counts as ended.</summary>
    public static LateLoad Register(string name, Task done)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(done);
        var load = new LateLoad(name, done);
        lock (_gate)
        {
            _loads.RemoveAll(static l => l.IsDone);
            _loads.Add(load);
        }
        return load;
    }

    /// <summary>The loads still running, in the order they were registered.</summary>
    public static IReadOnlyList<LateLoad> Pending
    {
        get
        {
            lock (_gate) return _loads.Where(static l => !l.IsDone).ToArray();
        }
    }

    public static bool AllDone
    {
        get
        {
            lock (_gate) return _loads.TrueForAll(static l => l.IsDone);
        }
    }

    /// <summary>Ends when every load registered so far has ended; it never faults.</summary>
    public static Task WhenAllDone()
    {
        Task[] pending;
        lock (_gate) pending = _loads.Where(static l => !l.IsDone).Select(static l => l.Done).ToArray();
        return pending.Length == 0 ? Task.CompletedTask : Task.WhenAll(pending).ContinueWith(static _ => { }, TaskScheduler.Default);
    }

    private static void Clear()
    {
        lock (_gate) _loads.Clear();
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly object Gate = new();
        public readonly List<LateLoad> Loads = new();
    }
}
