/*
 * Checks how GameTask.WhenAny and WhenAll pick winners, gather results, pass on faults and react
 * to cancellation. The tests combine plain delays, or delays wrapped by After, then step frames of
 * 0.25 seconds and compare the results with the frame in which the awaiting code resumed.
 */
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Tests.Tasks;

public sealed class WhenAnyTests : FrameTestBase
{
    // Async wrappers finish in the pump after their delay, so WhenAny notices them on the following frame.
    [Theory]
    [InlineData(1f, 1f, false, 0, 4)]
    [InlineData(2f, 1f, false, 1, 4)]
    [InlineData(1f, 2f, false, 0, 4)]
    [InlineData(1f, 1f, true, 0, 5)]
    [InlineData(2f, 1f, true, 1, 5)]
    public void EarliestFinisherWinsAndTiesGoToTheFirstInTheList(float first, float second, bool wrapped, int expectedIndex, int expectedFrame)
    {
        var outcome = Start(async () =>
        {
            // A plain one-second delay is due after 4 steps and is noticed in frame 4; the wrapped
            // one costs a frame more and gives 5.
            if (!wrapped) return (await GameTask.WhenAny(GameTask.Delay(first), GameTask.Delay(second)), Time.frameCount);
            var (index, result) = await GameTask.WhenAny(After(first, 0), After(second, 1));
            Assert.Equal(index, result);
            return (index, Time.frameCount);
        });

        Frames(10);

        Assert.Equal((expectedIndex, expectedFrame), Done(outcome));
    }

    private static async Task<int> After(float seconds, int value)
    {
        await GameTask.Delay(seconds);
        return value;
    }

    [Fact]
    public void AFinishedTaskAnswersAtOnceAndAFaultedWinnerRethrows()
    {
        UseMainThread();
        // Five seconds are 20 steps, far more than the two frames run here, so this task can never
        // be the winner.
        var pending = GameTask.Delay(5f);

        var atOnce = GameTask.WhenAny(pending, Task.CompletedTask, Task.CompletedTask);
        Assert.True(atOnce.IsCompletedSuccessfully);
        // Tasks 1 and 2 are both finished already; the lower index wins, and no frame is needed.
        Assert.Equal(1, Done(atOnce));

        var faulted = Start(() => Outcome(GameTask.WhenAny(pending, Fail())));
        Frames(2);
        // Fail throws in frame 1, and WhenAny passes the fault on in frame 2.
        Assert.Equal((2, "InvalidOperationException"), Done(faulted));

        static async Task Fail()
        {
            await GameTask.NextFrame();
            throw new InvalidOperationException("lost");
        }
    }

    [Fact]
    public void WhenAllGathersResultsOnceTheLastTaskFinished()
    {
        // With no tasks to wait for, the result is there before any frame has run.
        Assert.True(Start(() => GameTask.WhenAll(Array.Empty<Task<int>>())).IsCompletedSuccessfully);
        var outcome = Start(async () => (await GameTask.WhenAll(After(1f, 1), After(0.5f, 2)), Time.frameCount));

        Frames(6);

        var (results, frame) = Done(outcome);
        // The second task ends first, yet the results keep the order of the arguments.
        Assert.Equal(new[] { 1, 2 }, results);
        Assert.Equal(5, frame);
    }

    [Fact]
    public void CancellingTheWaitLeavesTheTasksRunning()
    {
        using var cts = new CancellationTokenSource();
        var slow = Start(() => GameTask.Delay(1f));
        // The token belongs to the wait alone, not to the delay: both waits end as cancelled in
        // frame 2, and slow still completes within the five frames run.
        var any = Start(() => Outcome(GameTask.WhenAny(new[] { slow }, cts.Token)));
        var all = Start(() => Outcome(GameTask.WhenAll(new[] { slow }, cts.Token)));

        Frame();
        cts.Cancel();
        Frames(4);

        Assert.Equal((2, "cancelled"), Done(any));
        Assert.Equal((2, "cancelled"), Done(all));
        Assert.True(slow.IsCompletedSuccessfully);
    }
}
