using System.Collections;

namespace Zorodes.Engine;

/// <summary>Steps every running routine at its loop point: fixed steps, PostUpdate, and end of frame.</summary>
internal static class RoutineRunner
{
    private static PerContext S => ContextState<PerContext>.Current;

    private static List<Coroutine> Active => S.Active;
    private static Dictionary<MonoBehaviour, List<Coroutine>> ByOwner => S.ByOwner;

    static RoutineRunner()
    {
        PlayerLoop.Resetting += Reset;
    }

    public static int FixedTicks
    {
        get => S.FixedTicks;
        private set => S.FixedTicks = value;
    }

    public static int EndOfFrameTicks
    {
        get => S.EndOfFrameTicks;
        private set => S.EndOfFrameTicks = value;
    }

    /// <summary>Routines still running, for tests and the debug overlay.</summary>
    public static int RunningCount => Active.Count(static c => !c.IsDone);

    public static Coroutine Start(MonoBehaviour owner, IEnumerator routine)
    {
        EnsureHooks();
        var c = new Coroutine(owner, routine);
        Active.Add(c);
        if (!ByOwner.TryGetValue(owner, out var list)) ByOwner[owner] = list = new List<Coroutine>(2);
        list.Add(c);
        // The first step runs now, inside StartCoroutine, as game code expects.
        c.Resume();
        return c;
    }

    public static void Stop(MonoBehaviour owner, IEnumerator routine)
    {
        if (!ByOwner.TryGetValue(owner, out var list)) return;
        foreach (var c in list)
        {
            if (!ReferenceEquals(c.Routine, routine)) continue;
            c.Stop();
            return;
        }
    }

    public static void StopAll(MonoBehaviour owner)
    {
        if (!ByOwner.Remove(owner, out var list)) return;
        foreach (var c in list.ToArray()) c.Stop();
    }

    /// <summary>Called as a routine finishes; the active list is compacted after the pass.</summary>
    public static void Detach(Coroutine c)
    {
        S.Dirty = true;
        if (!ByOwner.TryGetValue(c.Owner, out var list)) return;
        list.Remove(c);
        if (list.Count == 0) ByOwner.Remove(c.Owner);
    }

    private static void EnsureHooks()
    {
        if (S.Hooked) return;
        S.Hooked = true;
        PlayerLoop.Register(PlayerLoopTiming.FixedUpdate, RunFixed);
        PlayerLoop.Register(PlayerLoopTiming.PostUpdate, RunPostUpdate);
        PlayerLoop.Register(PlayerLoopTiming.EndOfFrame, RunEndOfFrame);
    }

    private static void RunFixed()
    {
        FixedTicks++;
        Walk(RoutineWait.FixedUpdate, FixedTicks);
    }

    private static void RunEndOfFrame()
    {
        EndOfFrameTicks++;
        Walk(RoutineWait.EndOfFrame, EndOfFrameTicks);
    }

    private static void RunPostUpdate() => Walk(RoutineWait.None, 0);

    // Routines started during a pass join the list and are skipped by their stamp until a later pass.
    private static void Walk(RoutineWait tickWait, int tick)
    {
        if (Active.Count == 0) return;
        S.Walking++;
        try
        {
            for (var i = 0; i < Active.Count; i++)
            {
                var c = Active[i];
                if (c.IsDone) continue;
                // Also catches owners that went inactive without an OnDisable (a disabled component on a deactivated object).
                if (!c.OwnerAlive)
                {
                    c.Stop();
                    continue;
                }
                var due = tickWait == RoutineWait.None ? c.DueAtPostUpdate : c.Wait == tickWait && c.Stamp < tick;
                if (due) c.Resume();
            }
        }
        finally
        {
            S.Walking--;
        }
        if (S.Dirty && S.Walking == 0)
        {
            Active.RemoveAll(static c => c.IsDone);
            S.Dirty = false;
        }
    }

    private static void Reset()
    {
        foreach (var c in Active) c.Abandon();
        Active.Clear();
        ByOwner.Clear();
        S.Hooked = false;
        S.Dirty = false;
        FixedTicks = 0;
        EndOfFrameTicks = 0;
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly List<Coroutine> Active = new();
        public readonly Dictionary<MonoBehaviour, List<Coroutine>> ByOwner = new(ReferenceEqualityComparer.Instance);
        public bool Hooked;
        public bool Dirty;
        public int Walking;
        public int FixedTicks;
        public int EndOfFrameTicks;
    }
}
