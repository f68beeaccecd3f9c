/*
 * Steps the idle warm-up queue frame by frame and checks what it runs, when it holds back and what
 * it drops. Tests queue named steps, call IdleWork.Start and drive frames; the pieces write to
 * _ran, which the asserts read for order and count. The queue is static state shared by the tests,
 * and the base class resets it around each one. A piece moves the fake clock itself, so the budget
 * per frame does not depend on the machine's speed.
 */
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Tests.Tasks;

/// <summary>The idle warm-up queue, stepped by frames, with a clock that only the slices move.</summary>
public sealed class IdleWorkTests : FrameTestBase
{
    private readonly List<string> _ran = new();
    private double _clockMs;

    public IdleWorkTests()
    {
        // The base constructor, with its PlayerLoop.ResetAll, has already run here, so that reset
        // cannot undo the clock and the budget.
        IdleWork.Clock = () => _clockMs;
        IdleWork.BudgetMs = 3.0;
    }

    // A step of pieces that each take a millisecond of the frame.
    private IEnumerable<Action> Pieces(string name, int count) =>
        Enumerable.Range(0, count).Select(i => (Action)(() =>
        {
            // Moving the clock inside the piece is what uses up the budget: after three pieces the
            // 3.0 ms are spent and the frame stops.
            _clockMs += 1.0;
            _ran.Add(name + i);
        }));

    private int[] RanPerFrame(int frames)
    {
        var counts = new int[frames];
        for (var f = 0; f < frames; f++)
        {
            // _ran grows over the whole test, so the count before the frame is taken off to get
            // this frame's share.
            var before = _ran.Count;
            Frame();
            counts[f] = _ran.Count - before;
        }
        return counts;
    }

    [Fact]
    public void Steps_wait_for_start_then_share_each_frame_within_the_budget_in_order()
    {
        IdleWork.Enqueue("a", Pieces("a", 4));
        IdleWork.Enqueue("b", Pieces("b", 3));
        Frames(5);
        Assert.Empty(_ran);

        IdleWork.Start();
        // Three one-millisecond pieces fill a three-millisecond frame; the next step goes on in the same frame.
        Assert.Equal([3, 3, 1, 0, 0], RanPerFrame(5));
        // The second frame took a3, b0 and b1, which leaves only b2 for the third.
        Assert.Equal(["a0", "a1", "a2", "a3", "b0", "b1", "b2"], _ran);
        Assert.True(IdleWork.IsIdle);
        Assert.Equal(2, IdleWork.Completed);
        Assert.Contains(Logs.Infos, m => m.StartsWith("[IdleWork] warm-up done: 2 steps", StringComparison.Ordinal));
    }

    [Fact]
    public void A_background_step_starts_its_work_once_and_holds_the_queue_until_the_work_has_ended()
    {
        var work = new TaskCompletionSource();
        var starts = 0;
        IdleWork.EnqueueBackground("paint", () =>
        {
            starts++;
            return work.Task;
        });
        IdleWork.Enqueue("b", Pieces("b", 1));
        IdleWork.Start();
        Frames(3);

        // Three frames passed with the task unfinished; the queue kept waiting on the same task
        // and did not call the delegate again.
        Assert.Equal(1, starts);
        Assert.Empty(_ran);
        Assert.Same(work.Task, IdleWork.Waiting);

        work.SetResult();
        // One frame is enough both to notice that the work has ended and to run the next step.
        Frames(1);
        Assert.Equal(["b0"], _ran);
        Assert.True(IdleWork.IsIdle);
        Assert.Null(IdleWork.Waiting);
    }

    public static TheoryData<string> BusyFrames => new() { "check", "touch", "load" };

    [Theory]
    [MemberData(nameof(BusyFrames))]
    public void A_busy_frame_runs_nothing_and_the_work_goes_on_after_it(string busy)
    {
        var held = true;
        // Only the "check" case registers this; the other two cases must hold the queue back
        // through the touch or the load alone.
        if (busy == "check") IdleWork.PauseWhile(() => held);
        SceneManager.RegisterBuilder("next", static _ => { });
        var finger = new Zorodes.Engine.InputSystem.ScriptedInputSource();
        var previous = Input.source;
        // Input.source is static, so the finally block puts the previous one back even when an
        // assert fails.
        Input.source = finger;
        try
        {
            // A finger held on the screen, as a drag or the start of a tap.
            if (busy == "touch") finger.PointerDown(new System.Numerics.Vector2(10f, 10f));
            IdleWork.Enqueue("a", Pieces("a", 2));
            IdleWork.Start();
            for (var f = 0; f < 3; f++)
            {
                Input.BeginFrame();
                // Asks for a load before each of the three frames, so that none of them is free of
                // loading.
                if (busy == "load") SceneManager.LoadSceneAsync("next", LoadSceneMode.Additive);
                Frame();
            }
            Assert.Empty(_ran);

            held = false;
            finger.PointerUp(new System.Numerics.Vector2(10f, 10f));
            for (var f = 0; f < 3; f++)
            {
                Input.BeginFrame();
                Frame();
            }
            Assert.Equal(["a0", "a1"], _ran);
        }
        finally { Input.source = previous; }
    }

    [Fact]
    public void A_step_whose_screen_opened_is_dropped_and_the_next_one_runs()
    {
        var shopOpen = false;
        // The last argument tells whether the screen has opened. Three of the six pieces run while
        // it is false; the other three must never run.
        IdleWork.Enqueue("shop", Pieces("shop", 6), () => shopOpen);
        IdleWork.Enqueue("map", Pieces("map", 1));
        IdleWork.Start();
        Frame();
        Assert.Equal(["shop0", "shop1", "shop2"], _ran);

        // The player taps into the shop: the screen finishes its own building, the warm-up leaves it.
        shopOpen = true;
        Frames(2);
        Assert.Equal(["shop0", "shop1", "shop2", "map0"], _ran);
        Assert.Equal(1, IdleWork.Dropped);
        Assert.Contains(Logs.Infos, m => m == "[IdleWork] shop left to its screen");
    }

    [Fact]
    public void A_failing_step_is_logged_by_name_and_skipped()
    {
        IdleWork.Enqueue("broken art", () => throw new InvalidOperationException("no pixels"));
        // Here the check in the last argument throws, not the work. That gets its own message, and
        // the step is skipped as well.
        IdleWork.Enqueue("wanted?", () => true, () => throw new InvalidOperationException("no screen"));
        IdleWork.Enqueue("after", () => _ran.Add("after"));
        IdleWork.Start();
        Frames(2);

        Assert.Equal(["after"], _ran);
        Assert.True(IdleWork.IsIdle);
        Assert.Contains(Logs.Errors, m => m.StartsWith("[IdleWork] broken art failed; skipped: InvalidOperationException: no pixels", StringComparison.Ordinal));
        Assert.Contains(Logs.Errors, m => m.StartsWith("[IdleWork] wanted? could not tell", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reset_forgets_the_queue_and_the_start()
    {
        IdleWork.Enqueue("a", Pieces("a", 2));
        IdleWork.Start();
        PlayerLoop.ResetAll();
        IdleWork.Clock = () => _clockMs;
        IdleWork.Enqueue("b", Pieces("b", 1));
        // Nobody calls Start after the reset. Had the earlier start carried over, b0 would have
        // run in these frames.
        Frames(2);
        Assert.Empty(_ran);
        Assert.False(IdleWork.IsStarted);
    }
}
