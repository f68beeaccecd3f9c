/*
 * Tests the CoroutineUtils routines: waits by frames, scaled or real time, a 0 to 1 lerp, and
 * waiting on an operation or task. Building a routine runs nothing; ExecuteOnInstance starts it on
 * the bound component, and Frames then moves the clock by a chosen step. Unlike the frame waits of
 * VornCoroutines, a wait here ends at the close of a frame.
 */
using Zorodes.Engine;

namespace Quendel.Tests.Scheduling;

public sealed class CoroutineUtilsTests : FrameTestBase
{
    private readonly List<string> _calls = new();
    /// <summary>
    /// Without a bound component ExecuteOnInstance only logs an error and returns null, so this has
    /// to happen before each test body.
    /// </summary>
    public CoroutineUtilsTests() => TestServices.Bind(new GameObject("routines").AddComponent<CoroutineUtils>());

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void WaitFramesActsAfterThatManyFrameEnds(int frames, int framesRun)
    {
        CoroutineUtils.ExecuteOnInstance(CoroutineUtils.WaitFrames(frames, () => _calls.Add($"done@{Time.frameCount}")));

        Frames(4);

        // Frame 0 is the caller's own step: no wait means the action ran inside ExecuteOnInstance.
        Assert.Equal(new[] { $"done@{framesRun}" }, _calls);
    }

    [Fact]
    public void WaitCountsScaledTimeAndWaitRealtimeCountsUnscaledTime()
    {
        // At half speed a 0.25 s frame adds 0.125 s of scaled time, so one second takes eight
        // frames, against four in real time.
        Time.timeScale = 0.5f;
        CoroutineUtils.ExecuteOnInstance(CoroutineUtils.Wait(1f, () => _calls.Add($"scaled@{Time.frameCount}")));
        CoroutineUtils.ExecuteOnInstance(CoroutineUtils.Wait_Realtime(1f, () => _calls.Add($"real@{Time.frameCount}")));

        Frames(12, 0.25);

        Assert.Equal(new[] { "real@4", "scaled@8" }, _calls);
    }

    [Fact]
    public void Lerp01StepsFromZeroToExactlyOneThenFinishes()
    {
        Time.timeScale = 0f;
        var steps = new List<float>();
        // True selects unscaled time, which is why the lerp moves although the time scale is zero:
        // 0.1 / 0.5 gives steps of 0.2. The three spare frames show that nothing is reported after
        // the finish.
        CoroutineUtils.ExecuteOnInstance(CoroutineUtils.Lerp01(0.5f, true, steps.Add, () => _calls.Add($"finish@{Time.frameCount}")));

        Frames(8, 0.1);

        Assert.Equal(new[] { 0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f }, steps, new ToleranceComparer(1e-5f));
        // Checked without tolerance, because the comparer above would also accept 0.99999.
        Assert.Equal(1f, steps[^1]);
        Assert.Equal(new[] { "finish@5" }, _calls);
    }

    [Fact]
    public void Lerp01InGameTimeFollowsTheTimeScale()
    {
        Time.timeScale = 0.5f;
        var steps = new List<float>();
        CoroutineUtils.ExecuteOnInstance(CoroutineUtils.Lerp01(0.5f, false, steps.Add, null));

        Frames(12, 0.1);

        // Half speed turns each 0.1 s frame into 0.05 s, a step of 0.1: the opening zero plus ten
        // steps. The null finish action is allowed.
        Assert.Equal(11, steps.Count);
        Assert.Equal(0.1f, steps[1], 5);
        Assert.Equal(1f, steps[^1]);
    }

    /// <summary>
    /// Zero and negative durations behave alike: 0 is still reported first, then 1 a frame later,
    /// and finish runs once.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Lerp01WithoutADurationJumpsToOneOnTheNextFrame(float duration)
    {
        var steps = new List<float>();
        CoroutineUtils.ExecuteOnInstance(CoroutineUtils.Lerp01(duration, true, steps.Add, () => _calls.Add("finish")));

        Frames(3);

        Assert.Equal(new[] { 0f, 1f }, steps);
        Assert.Equal(new[] { "finish" }, _calls);
    }

    [Fact]
    public void WhenIsDoneWaitsForTheOperation()
    {
        SceneManager.RegisterBuilder("Board", _ => { });
        var load = SceneManager.LoadSceneAsync("Board", LoadSceneMode.Additive);
        var fetch = new TaskCompletionSource();
        CoroutineUtils.ExecuteOnInstance(CoroutineUtils.WhenIsDone(load, () => _calls.Add($"scene@{Time.frameCount}")));
        CoroutineUtils.ExecuteOnInstance(CoroutineUtils.WhenIsDone(fetch.Task, () => _calls.Add($"task@{Time.frameCount}")));

        Frames(2);
        // The task fails after frame 2 and its action still runs in frame 3, so WhenIsDone signals
        // completion, not success. An action that needs the result must check the task itself.
        fetch.SetException(new IOException("offline"));
        Frames(2);

        Assert.Equal(new[] { "scene@2", "task@3" }, _calls);
    }

    [Fact]
    public void ABuiltRoutineWaitsToBeStartedAndNeedsAnInstanceToRunOn()
    {
        var routine = CoroutineUtils.WaitFrames(0, () => _calls.Add("ran"));
        Frames(2);
        Assert.Empty(_calls);

        // Leaves no instance to run on. A zero-frame routine would act immediately if started, so
        // the empty call list proves it was not touched.
        PlayerLoop.ResetAll();
        Assert.Null(CoroutineUtils.ExecuteOnInstance(routine));
        Assert.Empty(_calls);
        Assert.Contains(Logs.Errors, e => e.StartsWith("[CoroutineUtils]", StringComparison.Ordinal));
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;
        /// <summary>
        /// Values within the tolerance count as equal but could hash differently, so a constant is
        /// used to keep equal items on equal hash codes.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
