using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Reactive;

/// <summary>
/// Runs every <c>period</c> seconds of its clock without drift. A frame that spans several periods runs it that
/// many times (capped), so counts stay true to the clock; a zero period means once per frame.
/// </summary>
internal sealed class PeriodicWork<TState>(TState state, double period, Func<TState, TState> action, double start)
    : FrameWork(start + period)
{
    private const int MaxRunsPerFrame = 100;

    private TState _state = state;

    public override bool Run(double now)
    {
        if (period <= 0d)
        {
            _state = action(_state);
            return true;
        }
        for (var runs = 0; runs < MaxRunsPerFrame && !IsDisposed && FrameClock.Passed(now, DueAt); runs++)
        {
            _state = action(_state);
            DueAt += period;
        }
        // Far behind (huge time scale, tiny period): drop the backlog rather than stall the frame.
        if (FrameClock.Passed(now, DueAt)) DueAt = now + period;
        return true;
    }
}
