using System.Reactive.Concurrency;
using System.Reactive.Disposables;

namespace Zorodes.Engine.Reactive;

/// <summary>A one-shot action; what it returns (recursive scheduling) is disposed along with it.</summary>
internal sealed class ScheduledWork<TState>(
    IScheduler scheduler, TState state, Func<IScheduler, TState, IDisposable> action, double dueAt) : FrameWork(dueAt)
{
    private readonly SingleAssignmentDisposable _result = new();

    public override bool Run(double now)
    {
        _result.Disposable = action(scheduler, state) ?? Disposable.Empty;
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        _result.Dispose();
    }
}
