using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.Scheduling;

/// <summary>Fresh engine statics, captured logs, a pinned game clock and a frame driver with exact steps.</summary>
public abstract class FrameTestBase : StaticsTestBase
{
    public static readonly DateTime Start = new(2024, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    private double _now;

    protected FrameTestBase()
    {
        Clock = new ManualClock(Start);
        TimeManager.Clock = Clock;
        // Awaits in game code the test starts resume in its frames, as in the game, not on a runner thread beside them.
        Zorodes.Engine.Tasks.MainThread.Install();
    }

    protected ManualClock Clock { get; }

    /// <summary>Runs one frame of <paramref name="dt"/> seconds; long steps are allowed so tests need few frames.</summary>
    protected void Frame(double dt = 0.1)
    {
        Time.maximumDeltaTime = Math.Max(Time.maximumDeltaTime, (float)dt);
        _now += dt;
        PlayerLoop.RunFrame(dt, _now);
    }

    protected void Frames(int count, double dt = 0.1)
    {
        for (var i = 0; i < count; i++) Frame(dt);
    }
}
