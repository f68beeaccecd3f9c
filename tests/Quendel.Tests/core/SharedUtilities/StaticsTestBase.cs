using Zorodes.Engine;

namespace Quendel.Tests.SharedUtilities;

/// <summary>Fresh engine and game statics with captured logs, for tests of shared static state.</summary>
public abstract class StaticsTestBase : IDisposable
{
    private readonly bool _echo;

    protected StaticsTestBase()
    {
        PlayerLoop.ResetAll();
        _echo = Log.EchoToConsole;
        Log.EchoToConsole = false;
        Logs = Log.Capture();
    }

    protected LogCapture Logs { get; }

    public virtual void Dispose()
    {
        Logs.Dispose();
        PlayerLoop.ResetAll();
        Log.EchoToConsole = _echo;
        GC.SuppressFinalize(this);
    }
}
