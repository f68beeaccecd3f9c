using Zorodes.Engine;

namespace Quendel.Tests.Minigames;

/// <summary>Fresh engine statics, quiet logs and a frame driver with a fixed step, for the minigames' scene tests.</summary>
public abstract class MinigameFrameFixture : IDisposable
{
    private readonly bool _echo = Log.EchoToConsole;
    private readonly double _step;
    private double _now;

    protected MinigameFrameFixture(double step)
    {
        _step = step;
        PlayerLoop.ResetAll();
        Log.EchoToConsole = false;
    }

    public void Dispose()
    {
        Log.EchoToConsole = _echo;
        PlayerLoop.ResetAll();
    }

    /// <summary>Runs one frame of the fixed step.</summary>
    protected void Step() => PlayerLoop.RunFrame(_step, _now += _step);

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++) Step();
    }
}
