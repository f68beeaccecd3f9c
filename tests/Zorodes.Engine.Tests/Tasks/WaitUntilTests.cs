/*
 * Checks every way a polled wait can end: condition met, timeout, cancellation or a throwing
 * predicate. One theory starts WaitUntil or WaitWhile at frame 0, changes the condition or cancels
 * between frames, and compares the frame and outcome.
 */
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Tests.Tasks;

public sealed class WaitUntilTests : FrameTestBase
{
    public enum Case
    {
        AlreadyTrue,
        BecomesTrueAfterFrameTwo,
        WhileTurnsFalseAfterFrameTwo,
        TimesOutInUnscaledTime,
        CancelledAfterFrameOne,
        PredicateThrowsInFrameTwo,
    }

    [Theory]
    [InlineData(Case.AlreadyTrue, 0, "ok")]
    [InlineData(Case.BecomesTrueAfterFrameTwo, 3, "ok")]
    [InlineData(Case.WhileTurnsFalseAfterFrameTwo, 3, "ok")]
    [InlineData(Case.TimesOutInUnscaledTime, 2, "TimeoutException")]
    [InlineData(Case.CancelledAfterFrameOne, 2, "cancelled")]
    [InlineData(Case.PredicateThrowsInFrameTwo, 2, "InvalidOperationException")]
    public void WaitEndsAsExpected(Case c, int expectedFrame, string expectedOutcome)
    {
        // Time stands still, so only the unscaled clock can run the timeout out.
        Time.timeScale = 0f;
        var ready = c == Case.AlreadyTrue;
        using var cts = new CancellationTokenSource();
        // Throws only when polled in frame 2, so the wait must survive frame 1 and then pass the
        // exception on to its awaiter.
        bool Ready() => c == Case.PredicateThrowsInFrameTwo && Time.frameCount == 2
            ? throw new InvalidOperationException("broken predicate")
            : ready;
        // 0.5 seconds are two unscaled steps of 0.25, hence the timeout in frame 2.
        var timeout = c == Case.TimesOutInUnscaledTime ? 0.5f : -1f;

        var outcome = Start(() => Outcome(c == Case.WhileTurnsFalseAfterFrameTwo
            ? GameTask.WaitWhile(() => !ready, cts.Token, timeout)
            : GameTask.WaitUntil(Ready, cts.Token, timeout)));
        Frame();
        if (c == Case.CancelledAfterFrameOne) cts.Cancel();
        Frame();
        // Changed after frame two has run, so the next poll, in frame 3, is the first to see it.
        ready = c is Case.BecomesTrueAfterFrameTwo or Case.WhileTurnsFalseAfterFrameTwo;
        Frames(4);

        Assert.Equal((expectedFrame, expectedOutcome), Done(outcome));
        // Whatever the ending, no waiter may stay registered.
        Assert.Equal(0, FrameWaiters.Count);
    }
}
