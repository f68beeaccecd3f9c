/*
 * Polls a condition when the wait begins and again on each step, ending on the wanted answer or
 * once the unscaled deadline is reached.
 */
namespace Zorodes.Engine.Tasks;

/// <summary>Completes when a predicate gives the wanted answer; an optional unscaled timeout faults it.</summary>
internal sealed class PredicateWaiter(Func<bool> predicate, bool wanted, float timeoutSeconds, CancellationToken token)
    : FrameWaiter(token)
{
    private double _deadline = double.PositiveInfinity;

    protected override bool OnBegin()
    {
        // A negative or NaN timeout fails this test and leaves the deadline infinite.
        if (timeoutSeconds >= 0f) _deadline = Time.unscaledTime + timeoutSeconds;
        return predicate() == wanted && Complete(0);
    }

    protected override bool Step()
    {
        // Tested before the deadline, so a condition met on the timeout's own frame still
        // completes.
        if (predicate() == wanted) return Complete(0);
        if (!FrameClock.Reached(_deadline, unscaled: true)) return false;
        return Fail(new TimeoutException($"[GameTask] Condition not met within {timeoutSeconds} s"));
    }
}
