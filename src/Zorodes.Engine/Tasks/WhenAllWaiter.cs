/*
 * Waits for an array of tasks by polling: a cursor skips the finished ones, and once it passes the
 * end, one pass over the results picks fault, cancel or success.
 */
namespace Zorodes.Engine.Tasks;

/// <summary>Completes once every task finished, looked at once per frame; faults gather, else a cancel wins.</summary>
internal sealed class WhenAllWaiter(Task[] tasks, CancellationToken token) : FrameWaiter(token)
{
    /// <summary>
    /// Only moves forward: a completed task stays completed, so those before it need no second
    /// look.
    /// </summary>
    private int _next;

    public override bool IsCombinator => true;

    protected override bool OnBegin() => Step();

    protected override bool Step()
    {
        while (_next < tasks.Length && tasks[_next].IsCompleted) _next++;
        if (_next < tasks.Length) return false;

        List<Exception>? faults = null;
        var cancelled = false;
        foreach (var t in tasks)
        {
            if (t.IsFaulted) (faults ??= new List<Exception>()).AddRange(t.Exception!.InnerExceptions);
            else if (t.IsCanceled) cancelled = true;
        }
        if (faults is not null) return Fail(faults);
        return cancelled ? Cancel() : Complete(0);
    }
}
