/*
 * Checks when waits on a ReadySignal resume, in what order, and what a cancel, a clear or an
 * engine reset does to them. Tests start waits on the main thread, set or cancel between
 * hand-driven frames, and compare the frame and the outcome. A signal that is already set lets the
 * wait through at once; otherwise the waiter resumes in the frame after the set.
 */
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Tests.Tasks;

public sealed class ReadySignalTests : FrameTestBase
{
    public enum Case
    {
        SetBeforeTheWait,
        SetAfterFrameTwo,
        CancelledAfterFrameOne,
        ClearedBeforeTheWait,
    }

    // The frame each wait resumes in is the one a poll of the same readiness resumed in.
    [Theory]
    [InlineData(Case.SetBeforeTheWait, 0, "ok")]
    [InlineData(Case.SetAfterFrameTwo, 3, "ok")]
    [InlineData(Case.CancelledAfterFrameOne, 2, "cancelled")]
    [InlineData(Case.ClearedBeforeTheWait, 3, "ok")]
    public void A_wait_resumes_when_the_producer_sets_the_signal(Case c, int expectedFrame, string expectedOutcome)
    {
        var signal = new ReadySignal();
        var set = false;
        using var cts = new CancellationTokenSource();
        if (c is Case.SetBeforeTheWait or Case.ClearedBeforeTheWait) signal.Set();
        // Clearing takes back the earlier Set, so this case has to wait for the second Set after
        // frame two and resumes in frame 3.
        if (c == Case.ClearedBeforeTheWait) signal.Clear();

        var outcome = Start(() => Outcome(signal.WaitAsync(cts.Token)));
        var polled = Start(() => Outcome(GameTask.WaitUntil(() => set, cts.Token)));
        Frame();
        if (c == Case.CancelledAfterFrameOne) cts.Cancel();
        Frame();
        if (c is Case.SetAfterFrameTwo or Case.ClearedBeforeTheWait) signal.Set();
        // The poll reads this copy and not the signal, so both waits learn of the change between
        // frames two and three.
        set = signal.IsSet;
        Frames(3);

        Assert.Equal((expectedFrame, expectedOutcome), Done(outcome));
        // The case set beforehand is left out: its wait ends in frame 0, while the poll sees the
        // copied flag only after frame two.
        if (c != Case.SetBeforeTheWait) Assert.Equal(Done(polled), Done(outcome));
    }

    // A cancellable wait must not come back through another thread: its resume frame would follow that thread's speed.
    [Fact]
    public void A_cancellable_wait_resumes_the_frame_after_the_set_with_nothing_posted_from_another_thread()
    {
        var signal = new ReadySignal<string>();
        using var cts = new CancellationTokenSource();
        var outcome = Start(() => Outcome(signal.WaitAsync(cts.Token)));
        // Read after the wait has started, so the later comparison covers the set and the resume.
        var posts = MainThread.Context!.PostsFromOtherThreads;
        Frame();
        signal.Set("board");
        var setIn = Time.frameCount;

        Frame();

        Assert.Equal((setIn + 1, "ok"), Done(outcome));
        Assert.Equal(posts, MainThread.Context.PostsFromOtherThreads);
    }

    [Fact]
    public void Waiters_resume_in_the_order_they_came_and_get_what_was_handed_over()
    {
        var signal = new ReadySignal<string>();
        var order = new List<string>();
        async Task Wait(string name) => order.Add(name + ":" + await signal.WaitAsync());

        Start(() => Wait("first"));
        Start(() => Wait("second"));
        Frame();
        signal.Set("board");
        // Set does not run the waiters inside its own call; they come back in the next frame.
        Assert.Empty(order);
        Frame();

        Assert.Equal(["first:board", "second:board"], order);
        Assert.Equal("board", signal.Value);
    }

    [Fact]
    public void A_fresh_boot_starts_the_signal_over_and_drops_the_old_boots_waiters()
    {
        var signal = new ReadySignal();
        var old = Start(() => signal.WaitAsync());
        // The reset happens while the first wait is still open, and no Set is ever given to that
        // boot.
        PlayerLoop.ResetAll();
        Assert.False(signal.IsSet);

        var fresh = Start(() => signal.WaitAsync());
        Frame();
        Assert.False(fresh.IsCompleted);
        signal.Set();
        Frame();

        Assert.True(fresh.IsCompletedSuccessfully);
        // The Set of the new boot frees only the new waiter; the old task stays pending for good.
        Assert.False(old.IsCompleted);
    }
}
