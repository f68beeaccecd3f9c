/*
 * Pins down the exact frame in which delays and frame waits resume. Each test starts the wait
 * through Start, steps frames of 0.25 seconds by hand and compares the frame number that the
 * awaiting code saw. Frame numbers count from the fresh engine state the base class sets up, so a
 * wait started before any frame begins at frame 0.
 */
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Tests.Tasks;

public sealed class GameTaskTimingTests : FrameTestBase
{
    [Theory]
    [InlineData(1f, false, false, 4)]
    [InlineData(1f, false, true, 4)]
    [InlineData(0.5f, false, false, 8)]
    [InlineData(0.5f, true, false, 4)]
    [InlineData(0f, false, false, -1)]
    [InlineData(0f, true, true, 4)]
    public void DelayOfOneSecondFollowsItsClock(float timeScale, bool ignoreTimeScale, bool inMilliseconds, int expectedFrame)
    {
        // A frame adds 0.25 * timeScale to scaled time: at 0.5 that is 0.125, so one second takes
        // 8 frames, while the unscaled clock still needs 4.
        Time.timeScale = timeScale;
        var outcome = Start(() => Outcome(inMilliseconds
            ? GameTask.Delay(1000, ignoreTimeScale)
            : GameTask.Delay(1f, ignoreTimeScale)));

        Frames(12);

        // -1 stands for a wait still pending after all 12 frames, as when scaled time stands
        // still.
        Assert.Equal(expectedFrame, outcome.IsCompleted ? Done(outcome).frame : -1);
    }

    public enum FrameWait
    {
        NextFrame,
        Yield,
        DelayFrame0,
        DelayFrame3,
    }

    [Theory]
    [InlineData(FrameWait.NextFrame, false, 3)]
    [InlineData(FrameWait.NextFrame, true, 3)]
    [InlineData(FrameWait.Yield, false, 3)]
    [InlineData(FrameWait.Yield, true, 2)]
    [InlineData(FrameWait.DelayFrame0, true, 2)]
    [InlineData(FrameWait.DelayFrame3, false, 5)]
    [InlineData(FrameWait.DelayFrame3, true, 5)]
    public void FrameWaitsStartedInOrAfterFrameTwoResumeInTheExpectedFrame(FrameWait wait, bool startInUpdate, int expectedFrame)
    {
        Task<(int frame, string outcome)>? outcome = null;
        void Begin() => outcome = Start(() => Outcome(wait switch
        {
            FrameWait.NextFrame => GameTask.NextFrame(),
            FrameWait.Yield => GameTask.Yield(),
            FrameWait.DelayFrame0 => GameTask.DelayFrame(0),
            _ => GameTask.DelayFrame(3),
        }));

        var probe = new GameObject("probe").AddComponent<FrameProbe>();
        probe.OnUpdate = () =>
        {
            // Starting inside Update of frame 2 leaves the rest of that frame to run, so Yield and
            // DelayFrame(0) can still resume in frame 2, while NextFrame moves on to 3.
            if (startInUpdate && Time.frameCount == 2) Begin();
        };
        Frames(2);
        if (!startInUpdate) Begin();
        Frames(5);

        Assert.Equal((expectedFrame, "ok"), Done(outcome!));
    }

    [Fact]
    public void AContinuationThatYieldsAgainRunsOnTheNextFrame()
    {
        var frames = new List<int>();
        async Task Loop()
        {
            for (var i = 0; i < 3; i++)
            {
                // Resumed in frame 1, the loop yields again at once; it must wait for frame 2 and
                // not run on within the same pump.
                await GameTask.Yield();
                frames.Add(Time.frameCount);
            }
        }
        var loop = Start(Loop);

        Frames(4);

        Assert.True(loop.IsCompletedSuccessfully);
        Assert.Equal(new[] { 1, 2, 3 }, frames);
    }
}
