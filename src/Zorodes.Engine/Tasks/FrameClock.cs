namespace Zorodes.Engine.Tasks;

/// <summary>The two game clocks that frame-driven waits compare against.</summary>
internal static class FrameClock
{
    // Float frame times drift by a few ulps; without slack a 1 s wait at 60 fps could take 61 frames.
    private const double Slack = 1e-5;

    public static double Now(bool unscaled) => unscaled ? Time.unscaledTime : Time.time;

    public static bool Reached(double target, bool unscaled) => Passed(Now(unscaled), target);

    public static bool Passed(double now, double target) => now >= target - Slack;

    /// <summary>Non-positive, NaN and infinite-negative waits all mean "no wait".</summary>
    public static double Sanitize(double seconds) => seconds > 0d ? seconds : 0d;
}
