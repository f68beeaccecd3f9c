using System.Reactive.Concurrency;

namespace Zorodes.Engine.Reactive;

/// <summary>Measures the scheduler's frame clock, so Rx operators that time things stay deterministic.</summary>
internal sealed class FrameStopwatch(FrameScheduler scheduler) : IStopwatch
{
    private readonly double _start = scheduler.Clock;

    public TimeSpan Elapsed => TimeSpan.FromSeconds(Math.Max(0d, scheduler.Clock - _start));
}
