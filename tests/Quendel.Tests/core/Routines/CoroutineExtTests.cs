/*
 * Exercises the delayed-action extensions Wait, Wait_Realtime and Wait_Frames on a component. Each
 * test starts waits on the probe, steps frames by hand and reads the probe's call list, so timing
 * is exact.
 */
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.Routines;

public sealed class CoroutineExtTests : FrameTestBase
{
    private readonly RoutineProbe _probe = new GameObject("tile").AddComponent<RoutineProbe>();

    [Fact]
    public void ZeroFramesActWithoutWaiting()
    {
        _probe.Wait_Frames(() => _probe.Calls.Add("now"), 0);
        Assert.Equal(new[] { "now" }, _probe.Calls);
    }

    [Fact]
    public void DelayedActionsRunWhenTheirWaitEnds()
    {
        // With frames of 0.1 s, 0.25 s has passed by frame 3 and 0.35 s by frame 4. The list
        // follows the order in which waits end, not the order they were started.
        _probe.Wait(() => _probe.Calls.Add($"scaled@{Time.frameCount}"), 0.25f);
        _probe.Wait_Realtime(() => _probe.Calls.Add($"real@{Time.frameCount}"), 0.35f);
        _probe.Wait_Frames(() => _probe.Calls.Add($"frames@{Time.frameCount}"), 2);

        Frames(6);

        Assert.Equal(new[] { "frames@2", "scaled@3", "real@4" }, _probe.Calls);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    public void AnActionOnAComponentThatGoesAwayFirstNeverRuns(string how)
    {
        _probe.Wait(() => _probe.Calls.Add("scaled"), 0.5f);
        _probe.Wait_Realtime(() => _probe.Calls.Add("real"), 0.5f);
        _probe.Wait_Frames(() => _probe.Calls.Add("frames"), 4);

        // One frame runs first so the waits are already under way; the eight after it outlast both
        // the 0.5 s and the four-frame wait.
        Frame();
        if (how == "destroy") EngineObject.Destroy(_probe.gameObject);
        else _probe.gameObject.SetActive(false);
        Frames(8);

        Assert.Empty(_probe.Calls);
    }

    [Fact]
    public void AScaledWaitDoesNotEndWhileTheTimeScaleIsZero()
    {
        Time.timeScale = 0f;
        _probe.Wait(() => _probe.Calls.Add("scaled"), 0.1f);
        _probe.Wait_Realtime(() => _probe.Calls.Add("real"), 0.1f);

        Frames(10);

        Assert.Equal(new[] { "real" }, _probe.Calls);
    }
}
