using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Tests.Tasks;

/// <summary>Fresh engine statics, captured logs, and a frame driver that owns the main thread.</summary>
public abstract class FrameTestBase : IDisposable
{
    public const double Step = 0.25;

    private readonly bool _echo;
    private SynchronizationContext? _previousContext;
    private bool _installed;
    private double _now;

    protected FrameTestBase()
    {
        PlayerLoop.ResetAll();
        _echo = Log.EchoToConsole;
        Log.EchoToConsole = false;
        Logs = Log.Capture();
    }

    protected LogCapture Logs { get; }

    /// <summary>xunit sets its own context after the constructor, so the test thread becomes the main thread here.</summary>
    protected void UseMainThread()
    {
        if (_installed && MainThread.IsMainThread && SynchronizationContext.Current == MainThread.Context) return;
        if (!_installed) _previousContext = SynchronizationContext.Current;
        MainThread.Install();
        _installed = true;
    }

    /// <summary>Starts async game code on the main thread, so its awaits capture our context.</summary>
    protected T Start<T>(Func<T> start) where T : Task
    {
        UseMainThread();
        return start();
    }

    protected void Frame(double dt = Step)
    {
        UseMainThread();
        _now += dt;
        PlayerLoop.RunFrame(dt, _now);
    }

    protected void Frames(int count, double dt = Step)
    {
        for (var i = 0; i < count; i++) Frame(dt);
    }

    /// <summary>For work that hops back from the thread pool: waits for its post to arrive, then runs a frame.</summary>
    protected void FrameAfterPost(Task task)
    {
        for (var i = 0; i < 10 && !task.IsCompleted; i++)
        {
            Assert.True(SpinWait.SpinUntil(() => task.IsCompleted || MainThread.Context!.PendingCount > 0, TimeSpan.FromSeconds(10)),
                "nothing came back from the thread pool");
            Frame();
        }
        Assert.True(task.IsCompleted, "task did not finish");
    }

    /// <summary>The frame the awaiting code resumed in, and how the task ended.</summary>
    protected static async Task<(int frame, string outcome)> Outcome(Task task)
    {
        try
        {
            await task;
            return (Time.frameCount, "ok");
        }
        catch (OperationCanceledException)
        {
            return (Time.frameCount, "cancelled");
        }
        catch (Exception ex)
        {
            return (Time.frameCount, ex.GetType().Name);
        }
    }

    /// <summary>The result of a task the frames already finished; fails the test instead of blocking.</summary>
    protected static T Done<T>(Task<T> task)
    {
        Assert.True(task.IsCompleted, "task is still pending");
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Runs a call on a thread-pool thread and waits for it; the call must not need the main thread.</summary>
    protected static T OnPoolThread<T>(Func<T> call)
    {
        var task = Task.Run(call);
        Assert.True(task.Wait(TimeSpan.FromSeconds(10)), "pool call hung");
        return task.GetAwaiter().GetResult();
    }

    protected static void Finishes(Task task) => Assert.True(task.Wait(TimeSpan.FromSeconds(10)), "task hung");

    public virtual void Dispose()
    {
        Logs.Dispose();
        PlayerLoop.ResetAll();
        Log.EchoToConsole = _echo;
        if (_installed) SynchronizationContext.SetSynchronizationContext(_previousContext);
        GC.SuppressFinalize(this);
    }
}
