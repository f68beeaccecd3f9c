namespace Zorodes.Engine;

/// <summary>Suspends a routine for unscaled seconds, so it runs through pauses; reusable once it finished.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : CustomYieldInstruction
{
    private double _until = double.NaN;

    public float waitTime { get; set; } = seconds;

    public override bool keepWaiting
    {
        get
        {
            if (double.IsNaN(_until)) _until = Time.unscaledTime + Tasks.FrameClock.Sanitize(waitTime);
            if (!Tasks.FrameClock.Reached(_until, unscaled: true)) return true;
            Reset();
            return false;
        }
    }

    public override void Reset() => _until = double.NaN;
}
