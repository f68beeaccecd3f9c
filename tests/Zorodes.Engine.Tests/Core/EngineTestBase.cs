/*
 * Resets the engine before and after each test and steps it by hand: Frame adds dt to a running
 * clock and passes both to PlayerLoop.RunFrame.
 */
namespace Zorodes.Engine.Tests.Core;

/// <summary>Fresh engine statics per test and a fixed-step frame driver.</summary>
public abstract class EngineTestBase : IDisposable
{
    private double _now;

    protected EngineTestBase()
    {
        PlayerLoop.ResetAll();
    }

    protected void Frame(double dt = 1d / 60d)
    {
        _now += dt;
        PlayerLoop.RunFrame(dt, _now);
    }

    protected void Frames(int n, double dt = 1d / 60d)
    {
        for (var i = 0; i < n; i++) Frame(dt);
    }

    public virtual void Dispose() => PlayerLoop.ResetAll();
}
