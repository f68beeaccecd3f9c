/*
 * Tests the VornCoroutines routines and the single runner they share through inst. A routine is
 * built by a static method, handed to ExecuteOnInstance, which runs its first step at once, and
 * then advanced with Frames. Expected values rest on 0.1 s frames and on which clock, scaled or
 * unscaled, a routine reads.
 */
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.Routines;

public sealed class VornCoroutinesTests : FrameTestBase
{
    private readonly List<string> _calls = new();

    [Fact]
    public void ZeroOrFewerFramesActInTheStartingFrame()
    {
        // No frame is stepped in this test, so both actions must run inside ExecuteOnInstance; a
        // negative count is treated like zero.
        VornCoroutines.ExecuteOnInstance(VornCoroutines.WaitFrames(0, () => _calls.Add("zero")));
        VornCoroutines.ExecuteOnInstance(VornCoroutines.WaitFrames(-3, () => _calls.Add("negative")));
        Assert.Equal(new[] { "zero", "negative" }, _calls);
    }

    [Fact]
    public void AFrameWaitResumesNextFrameWhereTheSharedUtilityResumesAtTheEndOfThisOne()
    {
        var probe = new GameObject("probe").AddComponent<RoutineProbe>();
        var frames = new List<(string, int)>();
        // Both waits must start within the same Update for the comparison to hold. The shared
        // utility resumes at the end of frame 1, while the routine returned here, which the probe
        // starts itself, resumes in frame 2.
        probe.StartInUpdate = p =>
        {
            p.StartCoroutine(CoroutineUtils.WaitFrames(1, () => frames.Add(("utils", Time.frameCount))));
            return VornCoroutines.WaitFrames(1, () => frames.Add(("vorn", Time.frameCount)));
        };

        Frames(3);

        Assert.Equal(new[] { ("utils", 1), ("vorn", 2) }, frames);
    }

    [Fact]
    public void TheRunnerIsOnePersistentObjectThatOutlivesSceneLoads()
    {
        SceneManager.RegisterBuilder("Board", _ => { });
        VornCoroutines.ExecuteOnInstance(VornCoroutines.WaitFrames(3, () => _calls.Add("done")));
        // Taken before the load, so the Same check below proves that the runner survived and was
        // not replaced. The three-frame wait is still pending when the scene changes.
        var runner = VornCoroutines.inst;

        SceneManager.LoadScene("Board");
        Frames(3);

        Assert.Equal(new[] { "done" }, _calls);
        Assert.Same(runner, VornCoroutines.inst);
        Assert.Equal("[Singleton] VornCoroutines", runner.gameObject.name);
        Assert.Equal("DontDestroyOnLoad", runner.gameObject.scene.name);
        Assert.False(runner.IsDestroyed);
    }

    [Fact]
    public void ALerpShorterThanAFrameReportsZeroThenOneAndFinishesOnTheSecondFrame()
    {
        var progress = new List<float>();
        // Frame 1 brings 0.1 s against a duration of 0.05 s, a raw progress of 2, which is
        // reported as exactly 1.
        VornCoroutines.ExecuteOnInstance(VornCoroutines.Lerp01(0.05f, DeltaTime.Normal, progress.Add, () => _calls.Add($"finish@{Time.frameCount}")));
        Assert.Equal(new[] { 0f }, progress);

        Frames(3);

        Assert.Equal(new[] { 0f, 1f }, progress);
        Assert.Equal(new[] { "finish@1" }, _calls);
    }

    /// <summary>
    /// Each list is the zero reported at the start plus one value per frame. Unscaled adds 0.1 /
    /// 0.5 = 0.2 whatever the time scale; Normal at half speed adds 0.1 and is only halfway after
    /// five frames. With time stopped, NormalSmooth keeps reporting 0 and does not finish.
    /// </summary>
    [Theory]
    [InlineData(DeltaTime.Unscaled, 1f, new[] { 0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f })]
    [InlineData(DeltaTime.Unscaled, 0f, new[] { 0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f })]
    [InlineData(DeltaTime.Normal, 0.5f, new[] { 0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f })]
    [InlineData(DeltaTime.NormalSmooth, 0f, new[] { 0f, 0f, 0f, 0f, 0f, 0f })]
    public void LerpAdvancesByTheChosenFrameTime(DeltaTime mode, float timeScale, float[] expected)
    {
        Time.timeScale = timeScale;
        var progress = new List<float>();
        var finished = 0;
        VornCoroutines.ExecuteOnInstance(VornCoroutines.Lerp01(0.5f, mode, progress.Add, () => finished++));

        Frames(5);

        Assert.Equal(expected.Length, progress.Count);
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], progress[i], 4);
        Assert.Equal(expected[^1] == 1f ? 1 : 0, finished);
    }

    [Fact]
    public void AScaledWaitHoldsWhileTimeIsStoppedAndARealtimeWaitDoesNot()
    {
        Time.timeScale = 0f;
        VornCoroutines.ExecuteOnInstance(VornCoroutines.Wait(0.25f, () => _calls.Add("scaled")));
        VornCoroutines.ExecuteOnInstance(VornCoroutines.Wait_Realtime(0.25f, () => _calls.Add("real")));

        Frames(5);
        Assert.Equal(new[] { "real" }, _calls);

        Time.timeScale = 1f;
        // Nothing was counted while time stood still, so the whole 0.25 s remains and takes three
        // frames.
        Frames(3);
        Assert.Equal(new[] { "real", "scaled" }, _calls);
    }

    [Fact]
    public void ABuiltRoutineCannotBeRestarted()
    {
        var routine = VornCoroutines.WaitFrames(1, null);
        // A routine is good for one run; to repeat it, call WaitFrames again. A null action is
        // accepted when building.
        Assert.Throws<NotSupportedException>(routine.Reset);
    }
}
