namespace Zorodes.Engine.Tasks;

/// <summary>Completes once the scaled or unscaled game clock has advanced by the given seconds.</summary>
internal sealed class DelayWaiter(double seconds, bool unscaled, CancellationToken token) : FrameWaiter(token)
{
    private double _target;

    protected override bool OnBegin()
    {
        _target = FrameClock.Now(unscaled) + FrameClock.Sanitize(seconds);
        return false;
    }

    protected override bool Step() => FrameClock.Reached(_target, unscaled) && Complete(0);
}
