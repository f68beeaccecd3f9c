/*
 * Exercises Tween.Sequence, which places tweens, intervals and callbacks on one timeline and
 * drives them as a unit. Most tests build a sequence, play it with the frame helpers of the base
 * class, and compare a Box value or the recorded event names with the timeline worked out by hand.
 * The others cover ownership: what happens to children when the sequence, a child's target or a
 * child itself is killed, and which additions are refused. Events go into one list per test
 * instance, in the order they fire.
 */
using System.Numerics;
using Zorodes.Engine.Tweening;

namespace Zorodes.Engine.Tests.Tweening;

public sealed class SequenceTests : TweenTestBase
{
    private readonly List<string> _events = new();

    /// <summary>
    /// Builds a linear child that logs its name with "+" on start and "-" on completion, so one
    /// list shows how children and callbacks interleave.
    /// </summary>
    private Tweener<float> Part(string name, Box box, float to, float duration) =>
        Tween.To(() => box.Value, v => box.Value = v, to, duration)
            .SetEase(Ease.Linear)
            .OnStart(() => _events.Add(name + "+"))
            .OnComplete(() => _events.Add(name + "-"));

    private Action Mark(string name) => () => _events.Add(name);

    [Fact]
    public void AppendJoinInsertAndCallbacksFollowTheTimeline()
    {
        // The timeline is A 0..1, B 0..0.5, D 0.25..0.5 and C 1..2, with c0 at 0.1 and c1 at 1.
        // The interval then runs to 2.5, where c2 sits.
        var seq = Tween.Sequence()
            .Append(Part("A", new Box(), 1f, 1f))
            .Join(Part("B", new Box(), 1f, 0.5f))
            .AppendCallback(Mark("c1"))
            .Append(Part("C", new Box(), 1f, 1f))
            .Insert(0.25f, Part("D", new Box(), 1f, 0.25f))
            .InsertCallback(0.1f, Mark("c0"))
            .AppendInterval(0.5f)
            .AppendCallback(Mark("c2"))
            .OnComplete(Mark("done"));

        Assert.Equal(2.5f, seq.Duration, 5);
        Play(2.45, 0.05);
        Assert.DoesNotContain("c2", _events);
        // Two more frames carry the time from 2.45 past the end at 2.5, which releases c2 and then
        // the sequence's own completion.
        Play(0.1, 0.05);

        // Where times tie, the order still matters: B ends before D, A ends before c1 fires, and C
        // starts only after c1.
        Assert.Equal(
            new[] { "A+", "B+", "c0", "D+", "B-", "D-", "A-", "c1", "C+", "C-", "c2", "done" },
            _events);
        Assert.False(seq.IsActive());
    }

    [Fact]
    public void ChildrenReadTheirStartValueWhenTheTimelineReachesThem()
    {
        var box = new Box();
        Tween.Sequence()
            .Append(Tween.To(() => box.Value, v => box.Value = v, 5f, 1f).SetEase(Ease.Linear))
            .Append(Tween.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.Linear));

        Play(1.5);
        // Halfway from 5 to 10. Had the second child read its start when it was created, it would
        // go from 0 and be at 5 here.
        Near(7.5f, box.Value);
        Play(0.5);
        Assert.Equal(10f, box.Value);
    }

    [Fact]
    public void RestartLoopsReplayValuesAndCallbacks()
    {
        var box = new Box();
        var seq = Tween.Sequence()
            .AppendCallback(Mark("begin"))
            .Append(Tween.To(() => box.Value, v => box.Value = v, 4f, 1f).SetEase(Ease.Linear))
            .AppendCallback(Mark("end"))
            .SetLoops(3, LoopType.Restart);

        Play(1.25);
        // A quarter into cycle two the value is 4 * 0.25 = 1, so the child replays from its first
        // start value of 0 and not from the 4 where it ended.
        Near(1f, box.Value);
        Play(2);
        Assert.Equal(4f, box.Value);
        Assert.Equal(new[] { "begin", "end", "begin", "end", "begin", "end" }, _events);
        Assert.False(seq.IsActive());
    }

    [Fact]
    public void YoyoLoopsPlayTheTimelineBackwardsWithoutCallbacks()
    {
        var box = new Box();
        Tween.Sequence()
            .Append(Tween.To(() => box.Value, v => box.Value = v, 4f, 1f).SetEase(Ease.Linear))
            .AppendCallback(Mark("middle"))
            .Append(Tween.To(() => box.Value, v => box.Value = v, 8f, 1f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);

        Play(1.5);
        // The second child runs from 4 to 8 and is halfway.
        Near(6f, box.Value);
        Play(1);
        Near(6f, box.Value); // 0.5 s into the backward cycle
        Play(1);
        // At 3.5 s the backward cycle is 1.5 s in, which is timeline time 0.5: halfway along the
        // first child, from 0 to 4.
        Near(2f, box.Value);
        Play(0.5);
        Assert.Equal(0f, box.Value);
        // The callback fires on the forward pass at 1 s; crossing the same point backwards at 3 s
        // adds nothing.
        Assert.Equal(new[] { "middle" }, _events);
    }

    [Fact]
    public void TheSequenceOwnsItsChildren()
    {
        var target = new GameObject("child").transform;
        var killed = 0;
        var child = target.TweenMoveX(3f, 1f).OnKill(() => killed++);
        var seq = Tween.Sequence().AppendInterval(1f).Append(child);

        // With the parent paused, 1.5 s would be enough for the child to reach 3 if it were still
        // updated on its own.
        seq.Pause();
        Play(1.5);
        Assert.Equal(0f, target.position.X); // a nested tween doesn't run by itself
        Assert.Same(seq, child.Parent);
        Assert.True(Tween.IsTweening(target));

        // Killing the parent kills the child too, fires its OnKill once and clears its target's
        // tweening state.
        seq.Kill();
        Assert.False(child.IsActive());
        Assert.Equal(1, killed);
        Assert.False(Tween.IsTweening(target));
    }

    [Fact]
    public void KillByTargetStopsAChildAndTheRestPlaysOn()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        var seq = Tween.Sequence().Append(a.TweenMoveX(1f, 1f)).Join(b.TweenMoveX(1f, 1f));

        Play(0.5);
        var atKill = a.position.X;
        // Only the child on this target counts; the sequence itself stays alive and still finishes
        // at 1 s.
        Assert.Equal(1, Tween.Kill(a));
        Play(0.6);

        Assert.Equal(atKill, a.position.X);
        Assert.Equal(1f, b.position.X);
        Assert.False(seq.IsActive());
    }

    [Fact]
    public void CompleteAppliesEveryChildsEndInOrder()
    {
        var box = new Box();
        var seq = Tween.Sequence()
            .Append(Tween.To(() => box.Value, v => box.Value = v, 5f, 1f))
            .Append(Tween.To(() => box.Value, v => box.Value = v, 10f, 1f).SetRelative());
        Play(0.5);

        // Children are completed in timeline order: the first sets 5, then the relative one reads
        // that as its start and ends at 5 + 10 = 15.
        seq.Kill(complete: true);

        Assert.Equal(15f, box.Value);
        Assert.False(seq.IsActive());
    }

    [Fact]
    public void PrependIntervalShiftsAndTheEaseBendsTheWholeTimeline()
    {
        var box = new Box();
        var seq = Tween.Sequence()
            .Append(Tween.To(() => box.Value, v => box.Value = v, 8f, 1f).SetEase(Ease.Linear))
            .PrependInterval(1f)
            .SetEase(Ease.InQuad);
        // The prepended second moves the child to 1..2 and is counted in the duration.
        Assert.Equal(2f, seq.Duration);

        // Sequence time 1.5 of 2 -> InQuad(0.75) = 0.5625 -> timeline 1.125 -> child 0.125 in.
        Play(1.5);
        Near(1f, box.Value);
    }

    [Fact]
    public void NestedSequencesPlayInsideTheirParent()
    {
        var box = new Box();
        var inner = Tween.Sequence()
            .Append(Tween.To(() => box.Value, v => box.Value = v, 2f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(Mark("inner"));
        // The inner sequence fills 0.5..1 of each one-second cycle, so at 0.75 its child is
        // halfway to 2, and both cycles are over by 2.25.
        Tween.Sequence().AppendInterval(0.5f).Append(inner).SetLoops(2);

        Play(0.75);
        Near(1f, box.Value);
        Play(1.5);
        Assert.Equal(2f, box.Value);
        Assert.Equal(new[] { "inner", "inner" }, _events);
    }

    [Fact]
    public void BadAdditionsAreLoggedAndIgnored()
    {
        using var log = Log.Capture();
        var child = Tween.To(() => 0f, _ => { }, 1f, 1f);
        // The repeated child and the null are each refused with a warning, leaving the duration at
        // 1.
        var seq = Tween.Sequence().Append(child).Append(child).Append(null!);
        // A child belongs to one sequence only, so this third refusal leaves the other sequence
        // empty.
        var other = Tween.Sequence().Append(child);
        Assert.Equal(1f, seq.Duration);
        Assert.Equal(0f, other.Duration);

        // One frame starts the sequence, and from then on its timeline is closed: the next Append
        // is the fourth warning.
        Frame();
        seq.Append(Tween.To(() => 0f, _ => { }, 1f, 1f));
        Assert.Equal(1f, seq.Duration);
        Assert.Equal(4, log.Warnings.Count(w => w.StartsWith("[Sequence]", StringComparison.Ordinal)));
    }

    [Fact]
    public void DestroyedChildTargetStopsThatChildOnly()
    {
        using var log = Log.Capture();
        var doomed = new GameObject("doomed");
        var box = new Box();
        var seq = Tween.Sequence()
            .Append(doomed.transform.TweenMove(Vector3.One, 1f))
            .Join(Tween.To(() => box.Value, v => box.Value = v, 1f, 1f));
        Play(0.25);

        // The child on the destroyed object drops out without an error, while the joined one still
        // reaches 1 and the sequence ends.
        EngineObject.Destroy(doomed);
        Play(1);

        Assert.Equal(1f, box.Value);
        Assert.False(seq.IsActive());
        Assert.Empty(log.Errors);
    }
}
