/*
 * Checks in which frame, and at which point of it, each kind of yield resumes. The order test
 * compares the probe's journal, where routine notes mix with the probe's own U and L entries and
 * each carries its frame number. The other tests store Time.frameCount on resuming, with -1
 * meaning never resumed. Expected frames rest on 0.25 s per frame.
 */
using System.Collections;
using Zorodes.Engine.Tests.Tasks;

namespace Zorodes.Engine.Tests.Routines;

public sealed class RoutineTimingTests : FrameTestBase
{
    private readonly FrameProbe _probe;

    public RoutineTimingTests()
    {
        _probe = new GameObject("probe").AddComponent<FrameProbe>();
    }

    [Fact]
    public void EachYieldResumesAtItsLoopPoint()
    {
        // The first step runs right here, before any frame, which is why the journal opens with
        // start@0.
        _probe.StartCoroutine(Sequence());

        Frames(6);

        Assert.Equal(new[]
        {
            "start@0",
            "U@1", "null@1", "L@1", "end of frame@1",
            "fixed@2", "U@2", "L@2",
            "U@3", "L@3",
            "U@4", "seconds@4", "nested@4", "L@4",
            "U@5", "nested end@5", "after nested@5", "child@5", "L@5",
            "U@6", "child end@6", "after child@6", "L@6",
        }, _probe.Journal);
    }

    private IEnumerator Sequence()
    {
        _probe.Note("start");
        yield return null;
        _probe.Note("null");
        yield return new WaitForEndOfFrame();
        _probe.Note("end of frame");
        yield return new WaitForFixedUpdate();
        _probe.Note("fixed");
        // Started at t=0.5 inside frame 2's fixed step.
        yield return new WaitForSeconds(0.5f);
        _probe.Note("seconds");
        // A yielded enumerator starts in the same frame, and its caller goes on in the frame it
        // ends, so nesting costs no extra frame. The started Child below keeps the same rule.
        yield return Nested();
        _probe.Note("after nested");
        yield return _probe.StartCoroutine(Child());
        _probe.Note("after child");
    }

    private IEnumerator Nested()
    {
        _probe.Note("nested");
        yield return null;
        _probe.Note("nested end");
    }

    private IEnumerator Child()
    {
        _probe.Note("child");
        yield return null;
        _probe.Note("child end");
    }

    /// <summary>
    /// One second takes 4 frames at full scale. At half scale a frame adds 0.125 s, so it takes 8,
    /// and at zero scale the wait never ends. The realtime wait ignores the scale and stays at 4.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 4)]
    [InlineData(0.5f, false, 8)]
    [InlineData(0.5f, true, 4)]
    [InlineData(0f, false, -1)]
    [InlineData(0f, true, 4)]
    public void OneSecondWaitFollowsItsClock(float timeScale, bool realtime, int expectedFrame)
    {
        Time.timeScale = timeScale;
        var resumedAt = -1;
        IEnumerator Wait()
        {
            yield return realtime ? new WaitForSecondsRealtime(1f) : new WaitForSeconds(1f);
            resumedAt = Time.frameCount;
        }
        _probe.StartCoroutine(Wait());

        // Longer than the slowest finite case, 8 frames, so -1 really means the wait is stuck.
        Frames(12);

        Assert.Equal(expectedFrame, resumedAt);
    }

    [Fact]
    public void WaitUntilChecksAtOnceThenOncePerFrame()
    {
        var open = false;
        var checks = 0;
        var passedAt = -1;
        IEnumerator Gate()
        {
            yield return new WaitUntil(() =>
            {
                checks++;
                return open;
            });
            passedAt = Time.frameCount;
        }
        _probe.StartCoroutine(Gate());
        Frames(2);
        open = true;
        Frame();

        // One check on starting, one in each of the two closed frames and one in frame 3, which
        // finds the gate open and resumes at once.
        Assert.Equal(4, checks);
        Assert.Equal(3, passedAt);
    }
}
