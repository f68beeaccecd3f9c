namespace Zorodes.Engine.Tasks;

public static class GameTaskExtensions
{
    /// <summary>Fire and forget: a fault is logged instead of lost; cancellation is quiet.</summary>
    public static void Forget(this Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsCompleted)
        {
            Observe(task);
            return;
        }
        task.ContinueWith(static t => Observe(t), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    /// <summary>Runs <paramref name="next"/> once <paramref name="wait"/> ends; a cancelled wait runs nothing.</summary>
    public static async Task Then(this Task wait, Action next)
    {
        ArgumentNullException.ThrowIfNull(next);
        try
        {
            await wait;
        }
        catch (OperationCanceledException)
        {
            return;
        }
        next();
    }

    private static void Observe(Task task)
    {
        if (!task.IsFaulted) return;
        foreach (var ex in task.Exception!.Flatten().InnerExceptions)
        {
            if (ex is OperationCanceledException) continue;
            Log.Exception(ex, "[GameTask] Forgotten task failed");
        }
    }
}
