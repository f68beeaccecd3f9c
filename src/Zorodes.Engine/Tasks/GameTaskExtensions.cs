using System.Runtime.CompilerServices;

namespace Zorodes.Engine.Tasks;

public static class GameTaskExtensions
{
    /// <summary>
    /// Fire and forget: a fault is logged, named by the class and member that started the task (taken from the call
    /// site), instead of lost; cancellation is quiet.
    /// </summary>
    public static void Forget(this Task task, [CallerFilePath] string startedIn = "", [CallerMemberName] string startedBy = "")
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsCompleted)
        {
            Observe(task, startedIn, startedBy);
            return;
        }
        var origin = (startedIn, startedBy);
        task.ContinueWith(static (t, o) =>
        {
            var (file, member) = ((string, string))o!;
            Observe(t, file, member);
        }, origin, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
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

    /// <summary>Hands what <paramref name="wait"/> gives to <paramref name="next"/>; a cancelled wait runs nothing.</summary>
    public static async Task Then<T>(this Task<T> wait, Action<T> next)
    {
        ArgumentNullException.ThrowIfNull(next);
        T result;
        try
        {
            result = await wait;
        }
        catch (OperationCanceledException)
        {
            return;
        }
        next(result);
    }

    /// <summary>The class a call site's file holds: "GameUI.Drawers.cs" is the GameUI class's part.</summary>
    public static string ClassOf(string filePath)
    {
        var name = Path.GetFileNameWithoutExtension(filePath.Replace('\\', '/').Split('/')[^1]);
        var dot = name.IndexOf('.');
        return dot > 0 ? name[..dot] : name.Length > 0 ? name : "GameTask";
    }

    private static void Observe(Task task, string startedIn, string startedBy)
    {
        if (!task.IsFaulted) return;
        foreach (var ex in task.Exception!.Flatten().InnerExceptions)
        {
            if (ex is OperationCanceledException) continue;
            Log.Exception(ex, $"[{ClassOf(startedIn)}] {startedBy} started a task that failed");
        }
    }
}
