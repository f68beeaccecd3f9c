/*
 * Checks the process-wide state of Application and Screen: the quit request with its listeners,
 * the values a reset restores, and the safe area. This state is static and outlives a single call,
 * so each test sets up its own listeners and sizes and compares what is left afterwards.
 */
namespace Zorodes.Engine.Tests.Services;

public sealed class ApplicationTests : ServiceTestBase
{
    [Fact]
    public void QuitAsksTheHostAndTellsListenersOnce()
    {
        var calls = 0;
        Application.quitting += () => throw new InvalidOperationException("listener bug");
        Application.quitting += () => calls++;
        using var log = Log.Capture();

        Application.Quit();
        // The second call still replaces the exit code, but must not notify the listeners again.
        Application.Quit(3);

        Assert.True(Application.QuitRequested);
        Assert.Equal(3, Application.ExitCode);
        Assert.Equal(1, calls);
        // The failing listener was added first, so the count of 1 also proves that its exception
        // was logged and did not stop the next one.
        Assert.Single(log.Errors);
    }

    [Fact]
    public void ResetStartsAFreshRun()
    {
        var calls = 0;
        Application.quitting += () => calls++;
        Application.OverrideVersion("9.9.9");
        Application.targetFrameRate = 30;
        Application.Quit();

        Application.Reset();
        Application.quitting += () => calls += 10;
        Assert.False(Application.QuitRequested);
        Assert.Equal("1.38.0", Application.version);
        Assert.Equal(60, Application.targetFrameRate);

        Application.Quit();
        // The first quit added 1 and the new listener adds 10; had the old listener survived the
        // reset, the sum would be 12.
        Assert.Equal(11, calls);
    }

    [Fact]
    public void SafeAreaFollowsTheWindowUntilSet()
    {
        Assert.Equal(new Rect(0, 0, 540, 960), Screen.safeArea);

        Screen.SetSize(1080, 1920);
        Assert.Equal(new Rect(0, 0, 1080, 1920), Screen.safeArea);

        Screen.safeArea = new Rect(0, 40, 1080, 1800);
        Screen.SetSize(800, 600);
        Assert.Equal(new Rect(0, 40, 1080, 1800), Screen.safeArea);

        Screen.ClearSafeArea();
        Assert.Equal(new Rect(0, 0, 800, 600), Screen.safeArea);
    }
}
