using Zorodes.Engine;

namespace Quendel.Tests.Scheduling;

/// <summary>Fresh engine statics, captured logs, a pinned game clock and a frame driver with exact steps.</summary>
public abstract class FrameTestBase : IDisposable
{
    public static readonly DateTime Start = new(2024, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    private readonly bool _echo;
    private double _now;

    protected FrameTestBase()
    {
        PlayerLoop.ResetAll();
        _echo = Log.EchoToConsole;
        Log.EchoToConsole = false;
        Logs = Log.Capture();
        Clock = new ManualClock(Start);
        TimeManager.Clock = Clock;
    }

    protected LogCapture Logs { get; }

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

    public virtual void Dispose()
    {
        Logs.Dispose();
        PlayerLoop.ResetAll();
        Log.EchoToConsole = _echo;
        GC.SuppressFinalize(this);
    }
}
