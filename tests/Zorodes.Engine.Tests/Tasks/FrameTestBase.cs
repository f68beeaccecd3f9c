using System.Runtime.ExceptionServices;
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

    /// <summary>For work that hops back from the thread pool: waits for its post to arrive, then runs a frame, until the
    /// work is done. The wait is a join on the post, not a clock, so a slow pool only makes it later.</summary>
    protected void FrameAfterPost(Task task)
    {
        UseMainThread();
        for (var i = 0; i < 10 && !task.IsCompleted; i++)
        {
            WaitForPost(task);
            Frame();
        }
        Assert.True(task.IsCompleted, "task did not finish");
    }

    /// <summary>Blocks until work waits in the main thread's queue, or <paramref name="orDone"/> has ended.</summary>
    protected static void WaitForPost(Task? orDone = null) =>
        Task.WaitAny(orDone is null ? [MainThread.Context!.WhenPosted()] : [MainThread.Context!.WhenPosted(), orDone]);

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

    /// <summary>Runs a call on another thread and joins it; the call must not need the main thread. A thread of its
    /// own, not the pool: a blocking wait on pool work may run it inline on the waiting thread.</summary>
    protected static T OnOtherThread<T>(Func<T> call)
    {
        T result = default!;
        ExceptionDispatchInfo? error = null;
        var thread = new Thread(() =>
        {
            try { result = call(); }
            catch (Exception ex) { error = ExceptionDispatchInfo.Capture(ex); }
        });
        thread.Start();
        thread.Join();
        error?.Throw();
        return result;
    }

    /// <summary>Joins work that ends without the main thread (a frame already ran what it waited for).</summary>
    protected static void Finishes(Task task) => task.GetAwaiter().GetResult();

    public virtual void Dispose()
    {
        Logs.Dispose();
        PlayerLoop.ResetAll();
        Log.EchoToConsole = _echo;
        if (_installed) SynchronizationContext.SetSynchronizationContext(_previousContext);
        GC.SuppressFinalize(this);
    }
}
