namespace Zorodes.Engine.Tasks;

/// <summary>
/// Frame-driven awaitables. Each completes on the main thread at PostUpdate, judged against the game clocks
/// (never timers), so headless runs are repeatable and a time scale of 0 freezes scaled waits.
/// </summary>
public static class GameTask
{
    public static Task CompletedTask => Task.CompletedTask;

    /// <summary>Resumes on the next frame.</summary>
    public static Task NextFrame(CancellationToken ct = default) => DelayFrame(1, ct);

    /// <summary>Resumes at the next pump: later this frame if called before PostUpdate, otherwise next frame.</summary>
    public static Task Yield(CancellationToken ct = default) => DelayFrame(0, ct);

    /// <summary>Resumes <paramref name="frames"/> frames after the current one.</summary>
    public static Task DelayFrame(int frames, CancellationToken ct = default)
    {
        if (ct.IsCancellationRequested) return Task.FromCanceled(ct);
        return FrameWaiters.Start(new FrameCountWaiter(frames, ct));
    }

    public static Task Delay(float seconds, bool ignoreTimeScale = false, CancellationToken ct = default)
    {
        if (ct.IsCancellationRequested) return Task.FromCanceled(ct);
        return FrameWaiters.Start(new DelayWaiter(seconds, ignoreTimeScale, ct));
    }

    public static Task Delay(int milliseconds, bool ignoreTimeScale = false, CancellationToken ct = default) =>
        Delay(milliseconds / 1000f, ignoreTimeScale, ct);

    public static Task Delay(TimeSpan delay, bool ignoreTimeScale = false, CancellationToken ct = default) =>
        Delay((float)delay.TotalSeconds, ignoreTimeScale, ct);

    /// <summary>
    /// Checks now, then once per frame. A timeout of zero or more (unscaled seconds) faults the task with
    /// <see cref="TimeoutException"/>; a throwing predicate faults it with that exception.
    /// </summary>
    public static Task WaitUntil(Func<bool> predicate, CancellationToken ct = default, float timeoutSeconds = -1f)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        if (ct.IsCancellationRequested) return Task.FromCanceled(ct);
        return FrameWaiters.Start(new PredicateWaiter(predicate, true, timeoutSeconds, ct));
    }

    public static Task WaitWhile(Func<bool> predicate, CancellationToken ct = default, float timeoutSeconds = -1f)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        if (ct.IsCancellationRequested) return Task.FromCanceled(ct);
        return FrameWaiters.Start(new PredicateWaiter(predicate, false, timeoutSeconds, ct));
    }

    /// <summary>
    /// Index of the first task to finish. Tasks are checked once per frame, so when several finished in the same
    /// frame the first in list order wins. A faulted or cancelled winner rethrows.
    /// </summary>
    public static Task<int> WhenAny(params Task[] tasks) => WhenAny(tasks, CancellationToken.None);

    public static Task<int> WhenAny(IEnumerable<Task> tasks, CancellationToken ct = default)
    {
        var array = ToArray(tasks);
        if (ct.IsCancellationRequested) return Task.FromCanceled<int>(ct);
        return FrameWaiters.StartWithResult(new WhenAnyWaiter(array, ct));
    }

    /// <summary>As <see cref="WhenAny(Task[])"/>, with the winner's result.</summary>
    public static Task<(int index, T result)> WhenAny<T>(params Task<T>[] tasks) => WhenAny(tasks, CancellationToken.None);

    public static async Task<(int index, T result)> WhenAny<T>(IEnumerable<Task<T>> tasks, CancellationToken ct = default)
    {
        var array = ToArray(tasks);
        var index = await WhenAny((IEnumerable<Task>)array, ct);
        return (index, array[index].Result);
    }

    /// <summary>
    /// Finishes once every task did, checked once per frame like <see cref="WhenAny(Task[])"/>. Faults are gathered;
    /// an empty list is done at once; cancelling <paramref name="ct"/> stops the wait, not the tasks.
    /// </summary>
    public static Task WhenAll(params Task[] tasks) => WhenAll(tasks, CancellationToken.None);

    public static Task WhenAll(IEnumerable<Task> tasks, CancellationToken ct = default)
    {
        var array = ToArray(tasks, allowEmpty: true);
        if (ct.IsCancellationRequested) return Task.FromCanceled(ct);
        return FrameWaiters.Start(new WhenAllWaiter(array, ct));
    }

    public static Task<T[]> WhenAll<T>(params Task<T>[] tasks) => WhenAll(tasks, CancellationToken.None);

    public static async Task<T[]> WhenAll<T>(IEnumerable<Task<T>> tasks, CancellationToken ct = default)
    {
        var array = ToArray(tasks, allowEmpty: true);
        await WhenAll((IEnumerable<Task>)array, ct);
        var results = new T[array.Length];
        for (var i = 0; i < array.Length; i++) results[i] = array[i].Result;
        return results;
    }

    /// <summary>
    /// Waits for <paramref name="task"/> on the frames, or until <paramref name="ct"/> cuts the wait short (the task runs on).
    /// Task.WaitAsync would resume through a thread-pool thread, so the wait would end a number of frames later that
    /// depends on how busy the machine is; this one ends in the frame the task is seen done.
    /// </summary>
    public static async Task Until(Task task, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(task);
        await WhenAny(new[] { task }, ct);
        await task;
    }

    /// <summary>As <see cref="Until(Task, CancellationToken)"/>, with the task's result.</summary>
    public static async Task<T> Until<T>(Task<T> task, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(task);
        await WhenAny(new Task[] { task }, ct);
        return await task;
    }

    /// <summary>Continues on the main thread: at once if already there, else at its next pump.</summary>
    public static MainThreadAwaitable SwitchToMainThread(CancellationToken ct = default) => new(ct);

    /// <summary>Continues on a thread-pool thread; await <see cref="SwitchToMainThread"/> to come back.</summary>
    public static ThreadPoolAwaitable SwitchToThreadPool() => default;

    private static TTask[] ToArray<TTask>(IEnumerable<TTask> tasks, bool allowEmpty = false) where TTask : Task
    {
        ArgumentNullException.ThrowIfNull(tasks);
        var array = tasks as TTask[] ?? tasks.ToArray();
        if (array.Length == 0 && !allowEmpty) throw new ArgumentException("[GameTask] Needs at least one task", nameof(tasks));
        foreach (var t in array)
            if (t is null) throw new ArgumentException("[GameTask] The task list holds a null", nameof(tasks));
        return array;
    }
}
