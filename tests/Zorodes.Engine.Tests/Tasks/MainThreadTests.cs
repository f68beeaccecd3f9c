using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Tests.Tasks;

[Collection("Engine")]
public sealed class MainThreadTests : FrameTestBase
{
    public enum Hop
    {
        AwaitTaskRun,
        SwitchToThreadPoolAndBack,
        ConfigureAwaitFalseThenSwitchBack,
    }

    [Theory]
    [InlineData(Hop.AwaitTaskRun)]
    [InlineData(Hop.SwitchToThreadPoolAndBack)]
    [InlineData(Hop.ConfigureAwaitFalseThenSwitchBack)]
    public void GameCodeResumesOnTheMainThreadAfterThreadPoolWork(Hop hop)
    {
        var main = Environment.CurrentManagedThreadId;
        // The pool work goes on only once the game code has reached its await, so it cannot have ended already and let the
        // code run on inline, outside the frame. Its rest runs on the pool, not inside the call that opens the gate.
        var awaited = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var scenario = Start(() => HopAndComeBack(hop, awaited.Task));
        awaited.SetResult();
        FrameAfterPost(scenario);

        var (pool, resumed, resumedInPump) = Done(scenario);
        Assert.NotEqual(main, pool);
        Assert.Equal(main, resumed);
        Assert.True(resumedInPump);
    }

    private static async Task<(int pool, int resumed, bool inPump)> HopAndComeBack(Hop hop, Task awaited)
    {
        var pool = -1;
        switch (hop)
        {
            case Hop.AwaitTaskRun:
                await Task.Run(async () =>
                {
                    await awaited;
                    pool = Environment.CurrentManagedThreadId;
                });
                break;
            case Hop.SwitchToThreadPoolAndBack:
                await GameTask.SwitchToThreadPool();
                pool = Environment.CurrentManagedThreadId;
                await GameTask.SwitchToMainThread();
                break;
            case Hop.ConfigureAwaitFalseThenSwitchBack:
                await Task.Run(async () =>
                {
                    await awaited;
                    pool = Environment.CurrentManagedThreadId;
                }).ConfigureAwait(false);
                await GameTask.SwitchToMainThread();
                break;
        }
        return (pool, Environment.CurrentManagedThreadId, MainThread.IsMainThread && Time.frameCount > 0);
    }

    // Pool work a world started can end after the world did (a load on a busy machine): what it resumes must neither
    // run in the next world nor wait in its queue, holding the old world.
    [Theory]
    [InlineData(Hop.AwaitTaskRun)]
    [InlineData(Hop.ConfigureAwaitFalseThenSwitchBack)]
    public void WorkFromAWorldThatEndedNeverResumesInTheNextOne(Hop hop)
    {
        var late = new TaskCompletionSource();
        var resumed = false;
        async Task LateWork()
        {
            if (hop == Hop.AwaitTaskRun) await late.Task;
            else
            {
                await late.Task.ConfigureAwait(false);
                await GameTask.SwitchToMainThread();
            }
            resumed = true;
        }
        Start(LateWork);
        var ended = MainThread.Context!;

        PlayerLoop.ResetAll();
        UseMainThread();
        var next = MainThread.Context!;
        // Completed off the main thread, whose continuation posts (or hops back) before the completion returns.
        OnOtherThread(late.TrySetResult);
        Frames(2);

        Assert.False(resumed);
        Assert.Equal(0, next.PendingCount);
        Assert.Equal(1, ended.DroppedCount);
    }

    [Fact]
    public void PumpRunsOnlyWhatWasQueuedBeforeItAndSurvivesAThrowingCallback()
    {
        UseMainThread();
        var ctx = MainThread.Context!;
        var runs = new List<int>();
        var ran = false;
        void Again(object? _)
        {
            runs.Add(Time.frameCount);
            ctx.Post(Again, null);
        }
        ctx.Post(Again, null);
        ctx.Post(_ => throw new InvalidOperationException("bad callback"), null);
        ctx.Post(_ => ran = true, null);

        Frames(3);

        // Re-posting itself runs once per frame instead of spinning the pump forever.
        Assert.Equal(new[] { 1, 2, 3 }, runs);
        Assert.True(ran);
        Assert.Equal(1, PlayerLoop.UnhandledExceptions);
        Assert.Contains(Logs.Errors, e => e.Contains("bad callback", StringComparison.Ordinal));
    }

    [Fact]
    public void SendRunsInlineOnTheMainThreadAndWaitsForThePumpElsewhere()
    {
        UseMainThread();
        var ctx = MainThread.Context!;
        var inlineRan = false;
        ctx.Send(_ => inlineRan = true, null);
        Assert.True(inlineRan);

        var ranOn = -1;
        var sender = Task.Run(() => ctx.Send(_ => ranOn = Environment.CurrentManagedThreadId, null));
        WaitForPost();
        Assert.False(sender.IsCompleted);

        Frame();
        Finishes(sender);
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void FrameWaitStartedOffTheMainThreadCountsFromTheMainThreadPumpThatJoinsIt()
    {
        UseMainThread();
        // Two frame steps of game time, started where there is no frame to count from.
        var delay = OnOtherThread(() => GameTask.Delay((float)(2 * Step)));
        var outcome = Start(() => Outcome(delay));

        Frames(3);

        // Joined in frame 1's pump, one step in, so due three steps in.
        Assert.Equal((3, "ok"), Done(outcome));
    }
}
