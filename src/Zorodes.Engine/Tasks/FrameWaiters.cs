namespace Zorodes.Engine.Tasks;

/// <summary>The frame waits in flight, polled by the main thread pump once per frame.</summary>
internal static class FrameWaiters
{
    private static State S => ContextState<State>.Current;
    private static List<FrameWaiter?> Clocks => S.Clocks;
    private static List<FrameWaiter?> Combinators => S.Combinators;

    public static int Count => Clocks.Count + Combinators.Count;

    /// <summary>Starts the wait; from another thread it joins at the main thread's next pump.</summary>
    public static Task Start(FrameWaiter waiter) => StartWithResult(waiter);

    public static Task<int> StartWithResult(FrameWaiter waiter)
    {
        if (MainThread.IsMainThread) Join(waiter);
        else if (!MainThread.TryPost(static w => Join((FrameWaiter)w!), waiter))
            return Task.FromException<int>(new InvalidOperationException(
                "[GameTask] Frame waits need the main thread loop; call MainThread.Install() on it first"));
        return waiter.Task;
    }

    public static void Tick()
    {
        Poll(Clocks);
        Poll(Combinators);
    }

    public static void Reset()
    {
        Abandon(Clocks);
        Abandon(Combinators);
    }

    private static void Join(FrameWaiter waiter)
    {
        if (waiter.Begin()) return;
        (waiter.IsCombinator ? Combinators : Clocks).Add(waiter);
    }

    private static void Poll(List<FrameWaiter?> list)
    {
        // Waits started during this poll (from a predicate) are first polled next frame.
        var count = list.Count;
        var finished = false;
        for (var i = 0; i < count; i++)
        {
            var w = list[i];
            if (w is null || !w.Poll()) continue;
            list[i] = null;
            finished = true;
        }
        if (finished) list.RemoveAll(static w => w is null);
    }

    private static void Abandon(List<FrameWaiter?> list)
    {
        var snapshot = list.ToArray();
        list.Clear();
        foreach (var w in snapshot) w?.Abandon();
    }

    private sealed class State
    {
        public readonly List<FrameWaiter?> Clocks = new();
        public readonly List<FrameWaiter?> Combinators = new();
    }
}
