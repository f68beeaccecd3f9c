/*
 * Covers the life of a single tween: exact landing, time scale, delay, loops, seeking, killing,
 * failures, tasks and the cost of updating. A test creates a tween through Tween.To or a transform
 * shortcut, advances simulated frames with the base class helpers, then reads the value, the
 * tween's state or counters raised by its callbacks. Nothing moves until frames are played or the
 * tween is told to jump, as with Goto, Rewind or a kill that completes. Tween registration and
 * Time.timeScale are engine-wide, which is why the engine is reset for each test.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tweening;

namespace Zorodes.Engine.Tests.Tweening;

public sealed class TweenTests : TweenTestBase
{
    /// <summary>
    /// With a linear ease the expected value can be read straight off the time: start + (to -
    /// start) * elapsed / duration.
    /// </summary>
    private static Tweener<float> Linear(Box box, float to, float duration) =>
        Tween.To(() => box.Value, v => box.Value = v, to, duration).SetEase(Ease.Linear);

    [Theory]
    [InlineData(1d / 60, 1.2f)]
    [InlineData(1d / 144, 1.2f)]
    [InlineData(0.1, 1.2f)]
    [InlineData(0.25, 1.2f)]
    [InlineData(0.02, 1f)] // fifty float steps of 0.02 add up to just under 1
    public void MoveLandsExactlyOnTargetAfterItsDuration(double dt, float duration)
    {
        var t = new GameObject("mover").transform;
        t.position = new Vector3(1, 2, 3);
        var target = new Vector3(0.1f, -2.3f, 7.7f);
        var tween = t.TweenMove(target, duration).SetEase(Ease.OutBack);

        // Rounding up covers the whole duration: 1.2 / 0.25 = 4.8 gives 5 frames. For 1 / 0.02 it
        // stays at 50, so no spare frame hides a float sum that falls just short.
        Frames((int)Math.Ceiling(duration / dt - 1e-9), dt);

        // Compared without tolerance: the last update must write the target itself, even though
        // OutBack overshoots on its way.
        Assert.Equal(target, t.position);
        Assert.False(tween.IsActive());
    }

    [Theory]
    [InlineData(1d / 30)]
    [InlineData(1d / 60)]
    [InlineData(0.05)]
    [InlineData(0.2)]
    public void ValueAtATimeDoesNotDependOnFrameRate(double dt)
    {
        var box = new Box();
        Tween.To(() => box.Value, v => box.Value = v, 10f, 2f).SetEase(Ease.InOutCubic);

        // 0.6 s is a whole number of frames at each step (18, 36, 12 and 3), so all cases stop at
        // 0.6 / 2 = 0.3 of the tween.
        Play(0.6, dt);

        Near(10f * EaseFunctions.Evaluate(Ease.InOutCubic, 0.3f), box.Value);
    }

    [Fact]
    public void ZeroTimeScaleFreezesScaledTweensButNotUnscaledOnes()
    {
        var scaled = new Box();
        var unscaled = new Box();
        Linear(scaled, 1f, 1f);
        // SetUpdate(true) puts the tween on unscaled time.
        Linear(unscaled, 1f, 1f).SetUpdate(true);
        Time.timeScale = 0f;

        Play(0.5);
        Assert.Equal(0f, scaled.Value);
        Near(0.5f, unscaled.Value);

        Time.timeScale = 2f;
        Play(0.25);
        // 0.25 s at double speed gives 0.5 for the scaled tween, which starts from where it froze;
        // the other one gains just 0.25.
        Near(0.5f, scaled.Value);
        Near(0.75f, unscaled.Value);
    }

    [Fact]
    public void DelayWaitsThenReadsTheStartValue()
    {
        var box = new Box { Value = 10f };
        var starts = 0;
        Linear(box, 20f, 1f).SetDelay(0.5f).OnStart(() => starts++);

        Play(0.25);
        box.Value = 16f; // moved by someone else while the tween waits
        Play(0.25);
        // The delay is over, but the value hasn't moved yet: the start has been taken as 16.
        Near(16f, box.Value);

        Play(0.5);
        // 16 + (20 - 16) * 0.5 = 18; a start read at creation would give 15.
        Near(18f, box.Value);
        Play(0.6);
        Assert.Equal(20f, box.Value);
        Assert.Equal(1, starts);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 2.5f, 10f)]
    [InlineData(LoopType.Yoyo, 2.5f, 7.5f, 0f)]
    [InlineData(LoopType.Incremental, 2.5f, 12.5f, 20f)]
    public void LoopTypes(LoopType type, float atQuarter, float atOneAndAQuarter, float atEnd)
    {
        // At 1.25 s the second cycle is a quarter done: Restart is at 2.5 again, Yoyo is at 10 -
        // 2.5, and Incremental adds to the first cycle's end, 10 + 2.5. Yoyo therefore finishes at
        // the start value and Incremental at twice the end.
        var box = new Box();
        var steps = 0;
        var completes = 0;
        var tween = Linear(box, 10f, 1f).SetLoops(2, type).OnStepComplete(() => steps++).OnComplete(() => completes++);

        Play(0.25);
        Near(atQuarter, box.Value);
        Play(1);
        Near(atOneAndAQuarter, box.Value);
        Assert.Equal(1, tween.CompletedLoops);
        Play(1);
        Assert.Equal(atEnd, box.Value);
        // OnStepComplete fires for each cycle, the last one included, but OnComplete once for the
        // whole tween.
        Assert.Equal(2, steps);
        Assert.Equal(1, completes);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void EndlessLoopsRunUntilCompletedThenFinishTheirCycle()
    {
        var box = new Box();
        var steps = 0;
        var tween = Linear(box, 1f, 0.5f).SetLoops(-1, LoopType.Yoyo).OnStepComplete(() => steps++);

        Play(10.25);
        Assert.True(tween.IsPlaying());
        // 10.25 s is 20.5 cycles of 0.5 s: twenty steps done and the next cycle half way.
        Assert.Equal(20, steps);
        Near(0.5f, box.Value);

        // An endless tween has no final end to jump to, so completing it finishes the cycle in
        // progress.
        tween.Complete();
        Assert.False(tween.IsActive());
        Assert.Equal(1f, box.Value); // cycle 20 plays forwards and ends at the end value
    }

    [Fact]
    public void RelativeEndIsAnOffsetFromTheStart()
    {
        var t = new GameObject("g").transform;
        t.position = new Vector3(5, 0, 0);
        var tween = t.TweenMove(new Vector3(1, 2, 0), 1f).SetRelative();

        Play(1);

        Assert.Equal(new Vector3(6, 2, 0), t.position);
        // EndValue reports the resolved absolute end, (5 + 1, 0 + 2, 0), and not the offset that
        // was passed in.
        Assert.Equal(new Vector3(6, 2, 0), tween.EndValue);
    }

    [Fact]
    public void KillByTargetStopsOnlyThatTargetsTweens()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        var killed = 0;
        var completed = 0;
        a.TweenMoveX(10f, 1f).SetEase(Ease.Linear).OnKill(() => killed++).OnComplete(() => completed++);
        a.TweenScale(3f, 1f);
        b.TweenMoveX(10f, 1f).SetEase(Ease.Linear);

        Play(0.5);
        Assert.True(Tween.IsTweening(a));
        // The count covers the target's move and scale tweens together.
        Assert.Equal(2, Tween.Kill(a));
        Assert.False(Tween.IsTweening(a));
        Play(0.25);

        // A plain kill leaves the value where it was and fires OnKill but not OnComplete.
        Near(5f, a.position.X);
        Near(7.5f, b.position.X);
        Assert.Equal(1, killed);
        Assert.Equal(0, completed);
        Assert.True(Tween.IsTweening(b));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void KillWithCompleteJumpsToTheEnd(bool byTarget)
    {
        var t = new GameObject("g").transform;
        var events = new List<string>();
        var tween = t.TweenMove(new Vector3(4, 5, 6), 2f).OnComplete(() => events.Add("complete")).OnKill(() => events.Add("kill"));
        Play(0.5);

        if (byTarget) Tween.Kill(t, complete: true);
        else tween.Kill(complete: true);

        Assert.Equal(new Vector3(4, 5, 6), t.position);
        // The end value is applied, then OnComplete runs, then OnKill; both ways of killing keep
        // this order.
        Assert.Equal(new[] { "complete", "kill" }, events);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void PauseGotoRewindAndRestart()
    {
        var box = new Box { Value = 2f };
        var starts = 0;
        // Without SetAutoKill(false) the tween would be gone once complete and couldn't be rewound
        // or restarted.
        var tween = Linear(box, 12f, 1f).SetAutoKill(false).OnStart(() => starts++);

        // Goto jumps to 2 + 10 * 0.3 = 5 and leaves the tween paused, so the frames played next
        // change nothing.
        tween.Goto(0.3f);
        Near(5f, box.Value);
        Assert.False(tween.IsPlaying());
        Play(0.5);
        Near(5f, box.Value);

        tween.Play();
        Play(0.2);
        // Play goes on from 0.3, and 0.3 + 0.2 = 0.5 gives 7.
        Near(7f, box.Value);
        Assert.Equal(0.5f, tween.Elapsed, 3);

        Play(1);
        Assert.True(tween.IsComplete());
        Assert.True(tween.IsActive());

        // Rewind writes the start value back at once, with no frame needed.
        tween.Rewind();
        Assert.Equal(2f, box.Value);
        Assert.False(tween.IsComplete());
        tween.Restart();
        Play(0.5);
        Near(7f, box.Value);
        // Rewinding and restarting don't count as a new start, so OnStart has run just once.
        Assert.Equal(1, starts);
    }

    [Fact]
    public void ZeroDurationTweenSetsItsEndOnTheFirstFrame()
    {
        var box = new Box();
        var done = false;
        Linear(box, 3f, 0f).OnComplete(() => done = true);
        // A single frame is enough, and completion is still reported.
        Frame();
        Assert.Equal(3f, box.Value);
        Assert.True(done);
    }

    [Fact]
    public void DestroyedTargetStopsTheTweenSilently()
    {
        using var log = Log.Capture();
        var go = new GameObject("doomed");
        var killed = false;
        var tween = go.transform.TweenMove(new Vector3(10, 0, 0), 1f).OnKill(() => killed = true);
        Play(0.2);

        EngineObject.Destroy(go);
        Frame();
        Play(1);

        Assert.False(tween.IsActive());
        // OnKill still runs when the target is destroyed, so cleanup hung on it isn't skipped.
        Assert.True(killed);
        Assert.Empty(log.Errors);
        Assert.Equal(0, PlayerLoop.UnhandledExceptions);
    }

    [Fact]
    public void FailingCallbackIsLoggedAndTheTweenGoesOn()
    {
        using var log = Log.Capture();
        var box = new Box();
        // The callback throws on each update, yet the value is still driven to its end.
        Linear(box, 1f, 0.5f).OnUpdate(() => throw new InvalidOperationException("boom"));

        Play(0.5);

        Assert.Equal(1f, box.Value);
        Assert.True(log.Contains(LogLevel.Error, "[Tween]"));
    }

    [Fact]
    public void FailingSetterKillsOnlyThatTween()
    {
        using var log = Log.Capture();
        var box = new Box();
        // Unlike a failing callback, a failing setter ends its own tween; the healthy one beside
        // it must still finish.
        var bad = Tween.To(() => 0f, _ => throw new InvalidOperationException("broken setter"), 1f, 1f);
        Linear(box, 1f, 1f);

        Play(1);

        Assert.False(bad.IsActive());
        Assert.Equal(1f, box.Value);
        Assert.True(log.Contains(LogLevel.Error, "[Tween] Update failed"));
    }

    [Fact]
    public void TaskFinishesOnCompletionAndOnKill()
    {
        var box = new Box();
        var completing = Linear(box, 1f, 0.5f);
        var killed = Linear(new Box(), 1f, 5f);
        var completedTask = completing.ToTask();
        var killedTask = killed.ToTask();

        Play(0.25);
        Assert.False(completedTask.IsCompleted);
        killed.Kill();
        // A kill completes the task successfully and within the Kill call, so waiting code resumes
        // without an exception.
        Assert.True(killedTask.IsCompletedSuccessfully);

        Play(0.25);
        Assert.True(completedTask.IsCompletedSuccessfully);
        Assert.True(completing.ToTask().IsCompleted); // asking after the end doesn't hang
    }

    [Fact]
    public void AwaitResumesWhenTheTweenCompletes()
    {
        var box = new Box();
        var tween = Linear(box, 1f, 0.5f);
        float seen = -1;

        // Runs up to the await at once, then waits for the tween.
        async Task Run()
        {
            await tween;
            seen = box.Value;
        }

        var run = Run();
        Play(0.25);
        Assert.False(run.IsCompleted);
        Play(0.25);
        Assert.True(run.IsCompletedSuccessfully);
        // The code after the await sees the final value, so it resumes only once that has been
        // written.
        Assert.Equal(1f, seen);
    }

    [Fact]
    public void CancellingTheTokenKillsTheTweenAndCancelsTheTask()
    {
        var box = new Box();
        using var cts = new CancellationTokenSource();
        var tween = Linear(box, 1f, 1f);
        // Two tasks on one tween end differently: the one given the token is cancelled, while the
        // plain one sees an ordinary kill and succeeds.
        var task = tween.ToTask(cts.Token);
        var plain = tween.ToTask();

        Play(0.5);
        // The effect is immediate; no frame is played before the checks below.
        cts.Cancel();

        Assert.True(task.IsCanceled);
        Assert.False(tween.IsActive());
        Assert.True(plain.IsCompletedSuccessfully);
        Play(0.5);
        // The killed tween stays at the 0.5 it had reached.
        Near(0.5f, box.Value);
    }

    [Fact]
    public void DelayedCallRunsInRealTimeUnlessAskedNotTo()
    {
        var real = 0;
        var scaled = 0;
        Tween.DelayedCall(0.5f, () => real++);
        Tween.DelayedCall(0.5f, () => scaled++, ignoreTimeScale: false);
        // With time frozen, the default call still fires after 0.5 s, but the one that follows the
        // time scale never gets there.
        Time.timeScale = 0f;

        Play(0.6);

        Assert.Equal(1, real);
        Assert.Equal(0, scaled);
    }

    [Fact]
    public void PlayingCountSkipsPausedCompletedAndNestedTweens()
    {
        Linear(new Box(), 1f, 1f);
        Linear(new Box(), 1f, 1f).Pause();
        // Finishes within the 0.2 s played, but stays registered because auto-kill is off.
        Linear(new Box(), 1f, 0.1f).SetAutoKill(false);
        Tween.Sequence().Append(Linear(new Box(), 1f, 1f)).Append(Linear(new Box(), 1f, 1f));

        Play(0.2);

        // The first tween and the sequence count; the sequence's two children don't.
        Assert.Equal(2, Tween.PlayingCount);
        // KillAll also takes the paused and the completed tween, but again counts the sequence as
        // one.
        Assert.Equal(4, Tween.KillAll());
        Assert.Equal(0, Tween.PlayingCount);
    }

    [Fact]
    public void EngineResetDropsTweensAndLaterOnesStillRun()
    {
        var old = new Box();
        var oldTween = Linear(old, 1f, 1f);
        Play(0.5);

        // The reset ends the running tween where it stands, at 0.5, without completing it.
        PlayerLoop.ResetAll();
        Play(0.5);
        Assert.False(oldTween.IsActive());
        Near(0.5f, old.Value);

        var fresh = new Box();
        Linear(fresh, 1f, 1f);
        Play(0.5);
        // A tween made after the reset must be updated as usual, so the runner has to work again
        // without further setup.
        Near(0.5f, fresh.Value);
    }

    [Fact]
    public void QuaternionAndColourOverloads()
    {
        var q = Quaternion.Identity;
        var target = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        Tween.To(() => q, v => q = v, target, 1f).SetEase(Ease.Linear);
        var c = Color.black;
        Tween.To(() => c, v => c = v, new Color(1f, 0.5f, 0f, 0f), 1f).SetEase(Ease.Linear);
        var v4 = Vector4.Zero;
        Tween.To(() => v4, v => v4 = v, new Vector4(2, 4, 6, 8), 1f).SetEase(Ease.Linear);

        Play(0.5);

        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        // Half of the 90 degree turn is 45. Abs accepts q and -q, which are the same rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, q)) > 0.99999f, $"got {q}");
        Near(0.5f, c.r);
        Near(0.25f, c.g);
        // Alpha goes from 1 down to 0, against the direction of red and green.
        Near(0.5f, c.a);
        Assert.True(Vector4.Distance(new Vector4(1, 2, 3, 4), v4) < 1e-4f);
    }

    [Fact]
    public void CurveEaseShapesTheTween()
    {
        var box = new Box();
        // Up to 1 by half time, back to 0 at the end.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(0.5f, 1f, 0f, 0f), new Keyframe(1f, 0f, -2f, -2f));
        // The curve's value scales the tween, so it peaks at 10 * 1 and then returns to 0: a curve
        // ending at 0 doesn't leave the value on the target.
        Tween.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(curve);

        Play(0.5);
        Near(10f, box.Value);
        Play(0.5);
        Near(0f, box.Value);
    }

    [Fact]
    public void UpdatingFiveHundredTweensAllocatesNothing()
    {
        var boxes = new Box[500];
        for (var i = 0; i < boxes.Length; i++)
        {
            // Declared inside the loop so that each pair of lambdas captures its own box.
            var box = boxes[i] = new Box();
            // A 100 s cycle keeps these tweens from finishing during the measurement, and the
            // modulo spreads them over different eases.
            Tween.To(() => box.Value, v => box.Value = v, 1f, 100f).SetLoops(-1, LoopType.Yoyo).SetEase((Ease)(i % 31));
        }
        var seq = Tween.Sequence();
        // Ten short children with callbacks loop endlessly, so the measured ticks also cross child
        // starts, ends, callbacks and restarts.
        for (var i = 0; i < 10; i++) seq.Append(Linear(new Box(), 1f, 0.1f)).AppendCallback(() => { });
        seq.SetLoops(-1);
        // Lets one-time work such as reading start values happen before anything is measured.
        Frames(3);

        var allocated = AllocationProbe.Least(() =>
        {
            // Ticks the runner directly, which keeps the rest of the frame out of the count.
            for (var i = 0; i < 120; i++) TweenRunner.Tick();
        });

        Assert.Equal(0, allocated);
        // Guards against an empty success: zero allocation would mean nothing if the tweens hadn't
        // moved.
        Assert.NotEqual(0f, boxes[499].Value);
    }
}
