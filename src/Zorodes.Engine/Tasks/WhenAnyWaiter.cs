namespace Zorodes.Engine.Tasks;

/// <summary>
/// Completes with the index of the first finished task. Tasks are looked at once per frame, after that frame's waits
/// fired, so tasks that finished since the last look count as simultaneous and the earliest in the list wins.
/// </summary>
internal sealed class WhenAnyWaiter(Task[] tasks, CancellationToken token) : FrameWaiter(token)
{
    public override bool IsCombinator => true;

    protected override bool OnBegin() => Step();

    protected override bool Step()
    {
        for (var i = 0; i < tasks.Length; i++)
        {
            var t = tasks[i];
            if (!t.IsCompleted) continue;
            if (t.IsFaulted) return Fail(t.Exception!.InnerExceptions);
            if (t.IsCanceled) return Cancel();
            return Complete(i);
        }
        return false;
    }
}
