namespace Zorodes.Engine.Tasks;

/// <summary>
/// Work a game hands to the thread pool, counted per engine context so a game that ends can wait for what it
/// started: otherwise a late piece of it runs on against services that are gone and keeps the old game reachable.
/// </summary>
public static class BackgroundWork
{
    private static PerContext S => ContextState<PerContext>.Current;

    /// <summary>Work started here and not ended yet.</summary>
    public static int Running
    {
        get
        {
            var s = S;
            lock (s.Running) return s.Running.Count;
        }
    }

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Blocks until every piece of work started in this context has ended, or the timeout passes.</summary>
    /// <returns>False when some work was still running at the timeout.</returns>
    public static bool WaitForAll(TimeSpan timeout)
    {
        var s = S;
        Task[] running;
        lock (s.Running) running = s.Running.ToArray();
        // A piece that failed was reported by whoever awaited it; here only its end matters.
        try { return Task.WaitAll(running, timeout); }
        catch (AggregateException) { return running.All(t => t.IsCompleted); }
    }

    private static T Track<T>(T task) where T : Task
    {
        var running = S.Running;
        lock (running) running.Add(task);
        task.ContinueWith(static (done, set) =>
        {
            var list = (HashSet<Task>)set!;
            lock (list) list.Remove(done);
        }, running, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return task;
    }

    private sealed class PerContext
    {
        public readonly HashSet<Task> Running = new();
    }
}
