using System.Diagnostics;
using System.Globalization;

namespace Zorodes.Engine.Tasks;

/// <summary>
/// Preparation that can wait for quiet frames: art painted, code compiled and screens built before the player first
/// asks for them, so the tap that opens a screen does not pay for them. Steps are queued by the features at start-up
/// but run only once <see cref="Start"/> is called (after Ready), at the end of frames where nothing is busy, a few
/// slices each frame within <see cref="BudgetMs"/>. A step whose screen opens first is dropped: the screen then does
/// the rest itself, as it always could.
/// </summary>
public static class IdleWork
{
    public const double DefaultBudgetMs = 3.0;

    private static PerContext S => ContextState<PerContext>.Current;

    private static List<Entry> Queue => S.Queue;
    private static List<Func<bool>> BusyChecks => S.BusyChecks;

    static IdleWork() => PlayerLoop.Resetting += Reset;

    /// <summary>Time a frame gives to the queue; the slice that crosses it still ends, so keep slices short.</summary>
    public static double BudgetMs
    {
        get => S.BudgetMs;
        set => S.BudgetMs = value;
    }

    /// <summary>Milliseconds on a monotonic clock; tests give their own so the budget follows the frame clock.</summary>
    public static Func<double> Clock
    {
        get => S.Clock;
        set => S.Clock = value;
    }

    public static bool IsStarted => S.Hook is not null;

    /// <summary>Whether every queued step has finished or been dropped.</summary>
    public static bool IsIdle => S.Index >= Queue.Count;

    public static int Pending => Queue.Count - S.Index;

    /// <summary>The step the queue is on, for a report of what it waits for; null when idle.</summary>
    public static string? NextStep => IsIdle ? null : Queue[S.Index].Name;

    /// <summary>Whether this frame would run no step (a tap, a load, a busy check), for the same report.</summary>
    public static bool IsPaused => IsBusy();

    public static int Completed
    {
        get => S.Completed;
        private set => S.Completed = value;
    }

    /// <summary>The longest single slice so far, in the clock's ms: a warm-up frame costs at least this.</summary>
    public static double SlowestSliceMs => S.SlowestSliceMs;

    /// <summary>The step of <see cref="SlowestSliceMs"/>, the one to cut finer.</summary>
    public static string SlowestSlice => S.SlowestSlice;

    public static int Dropped
    {
        get => S.Dropped;
        private set => S.Dropped = value;
    }

    /// <summary>
    /// Queues a step: <paramref name="slice"/> does one short piece and says whether the step is done. When
    /// <paramref name="dropWhen"/> holds the step is left unfinished for good.
    /// </summary>
    public static void Enqueue(string name, Func<bool> slice, Func<bool>? dropWhen = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(slice);
        Queue.Add(new Entry(name, slice, dropWhen));
    }

    /// <summary>Queues a step that runs once, in one slice.</summary>
    public static void Enqueue(string name, Action once, Func<bool>? dropWhen = null)
    {
        ArgumentNullException.ThrowIfNull(once);
        Enqueue(name, () =>
        {
            once();
            return true;
        }, dropWhen);
    }

    /// <summary>Queues the pieces one after another as one step, one piece per slice.</summary>
    public static void Enqueue(string name, IEnumerable<Action> pieces, Func<bool>? dropWhen = null)
    {
        ArgumentNullException.ThrowIfNull(pieces);
        IEnumerator<Action>? cursor = null;
        Enqueue(name, () =>
        {
            cursor ??= pieces.GetEnumerator();
            if (!cursor.MoveNext())
            {
                cursor.Dispose();
                return true;
            }
            cursor.Current();
            return false;
        }, dropWhen);
    }

    /// <summary>
    /// Queues a step that starts work off the main thread in its first slice and is done once that work has ended; the
    /// later steps wait for it over the frames between.
    /// </summary>
    public static void EnqueueBackground(string name, Func<Task> start, Func<bool>? dropWhen = null)
    {
        ArgumentNullException.ThrowIfNull(start);
        Task? work = null;
        Enqueue(name, () =>
        {
            WaitOn(work ??= start());
            return work.IsCompleted;
        }, dropWhen);
    }

    /// <summary>Said by a slice whose step waits for <paramref name="work"/> off the main thread: its frame ends there.</summary>
    internal static void WaitOn(Task work) => S.Background = work;

    /// <summary>The unfinished background work the queue's current step waits for, if any.</summary>
    public static Task? Waiting => !IsIdle && S.Background is { IsCompleted: false } work ? work : null;

    /// <summary>A frame where <paramref name="busy"/> holds runs no step (a tap, a load, a screen opening).</summary>
    public static void PauseWhile(Func<bool> busy)
    {
        ArgumentNullException.ThrowIfNull(busy);
        BusyChecks.Add(busy);
    }

    /// <summary>Begins running the queue at the end of each frame from the next one on; nothing runs before.</summary>
    public static void Start() => S.Hook ??= PlayerLoop.Register(PlayerLoopTiming.EndOfFrame, RunFrame);

    /// <summary>The end-of-frame turn: drops what is no longer wanted, then runs slices until the budget is spent.</summary>
    internal static void RunFrame()
    {
        if (IsIdle || IsBusy()) return;
        var start = Clock();
        while (S.Index < Queue.Count)
        {
            var entry = Queue[S.Index];
            if (ShouldDrop(entry))
            {
                Log.Info("[IdleWork] " + entry.Name + " left to its screen");
                Dropped++;
                S.Index++;
                continue;
            }
            bool done;
            var sliceStart = Clock();
            try { done = entry.Slice(); }
            catch (Exception ex)
            {
                Log.Exception(ex, "[IdleWork] " + entry.Name + " failed; skipped");
                done = true;
            }
            if (done)
            {
                Completed++;
                S.Index++;
                S.Background = null;
            }
            var end = Clock();
            if (end - sliceStart > S.SlowestSliceMs)
            {
                S.SlowestSliceMs = end - sliceStart;
                S.SlowestSlice = entry.Name;
            }
            // Work off the main thread is not hurried by asking again: the rest of the frame is left to it.
            if (end - start >= BudgetMs || !done && Waiting is not null) break;
        }
        // The slowest slice says which step to cut finer when a warm-up frame shows as a hitch of its own.
        if (IsIdle) Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"[IdleWork] warm-up done: {Completed} steps, {Dropped} left to their screens, slowest slice {S.SlowestSliceMs:0.0} ms in {S.SlowestSlice}"));
    }

    private static bool ShouldDrop(Entry entry)
    {
        if (entry.DropWhen is null) return false;
        try { return entry.DropWhen(); }
        catch (Exception ex)
        {
            Log.Exception(ex, "[IdleWork] " + entry.Name + " could not tell whether it is still wanted; dropped");
            return true;
        }
    }

    private static bool IsBusy()
    {
        if (SceneManager.IsLoading || Input.anyKey || Input.touchCount > 0) return true;
        foreach (var busy in BusyChecks)
        {
            try
            {
                if (busy()) return true;
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "[IdleWork] a busy check failed; taken as busy");
                return true;
            }
        }
        return false;
    }

    private static double DefaultClock() => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    private static void Reset()
    {
        Queue.Clear();
        BusyChecks.Clear();
        S.Hook = null;
        S.Index = 0;
        S.SlowestSliceMs = 0;
        S.SlowestSlice = "";
        S.Background = null;
        Completed = 0;
        Dropped = 0;
        BudgetMs = DefaultBudgetMs;
        Clock = DefaultClock;
    }

    private sealed record Entry(string Name, Func<bool> Slice, Func<bool>? DropWhen);

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly List<Entry> Queue = new();
        public readonly List<Func<bool>> BusyChecks = new();
        public IDisposable? Hook;
        public int Index;
        public double SlowestSliceMs;
        public string SlowestSlice = "";
        public double BudgetMs = DefaultBudgetMs;
        public Func<double> Clock = DefaultClock;
        public int Completed;
        public int Dropped;
        public Task? Background;
    }
}
