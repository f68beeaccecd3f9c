/*
 * Pins down MTimer's arithmetic: how ticks add up, when run-out is reported, and how progress and
 * time are read back. Most cases pass the seconds in directly; the last one runs an engine frame
 * to cover the overloads that take their step from Time.
 */
using Zorodes.Engine;

namespace Quendel.Tests.Scheduling;

public sealed class MTimerTests : FrameTestBase
{
    /// <summary>
    /// With a length of 1, ticks of 0.6 and 0.6 reach 1.2 and run out; the self-resetting timer
    /// then holds 0, not 0.2. A single tick of 2.5 likewise reports one run-out and carries nothing
    /// over.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0.6f, 0.6f }, new[] { false, true }, 0f)]
    [InlineData(false, new[] { 0.6f, 0.6f }, new[] { false, true }, 1.2f)]
    // A timer that doesn't reset reports run-out on every later tick too.
    [InlineData(false, new[] { 1f, 0.1f, 0.1f }, new[] { true, true, true }, 1.2f)]
    [InlineData(true, new[] { 1f, 0.5f, 0.5f }, new[] { true, false, true }, 0f)]
    [InlineData(true, new[] { 2.5f }, new[] { true }, 0f)]
    public void TicksReportRunningOutAndASelfResettingTimerDropsTheOvershoot(bool selfReset, float[] ticks, bool[] runOuts, float current)
    {
        var timer = new MTimer(1f, selfReset);
        var reported = new List<bool>();
        foreach (var t in ticks)
        {
            timer.Tick(t, out var runOut);
            reported.Add(runOut);
        }

        Assert.Equal(runOuts, reported);
        Assert.Equal(current, timer.current, 4);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 5f, 0f)]
    [InlineData(2f, 0.5f, 0.25f)]
    [InlineData(2f, 3f, 1f)]
    public void ProgressIsZeroForAZeroLengthTimerAndClampedOtherwise(float duration, float current, float progress)
    {
        var timer = new MTimer(duration, false) { current = current };

        Assert.Equal(progress, timer.GetProgress(), 5);
    }

    [Fact]
    public void TimeCountsUpOrDownAndResetStartsOver()
    {
        var timer = new MTimer(3f, false);
        timer.Tick(1f, out _);

        Assert.Equal(1f, timer.GetTime());
        // Passing true counts down: 3 - 1 = 2.
        Assert.Equal(2f, timer.GetTime(true));
        timer.ResetTimer();
        Assert.Equal(0f, timer.GetTime());
    }

    [Fact]
    public void TheFrameTickUsesScaledTime()
    {
        var timer = new MTimer(1f, false);
        Time.timeScale = 0.5f;
        Frame(0.4);

        // Both overloads add the same frame's step, 0.4 * 0.5 = 0.2, giving 0.4 in total; unscaled
        // time would give 0.8.
        timer.Tick(out var runOut);
        timer.Tick();

        Assert.False(runOut);
        Assert.Equal(0.4f, timer.current, 5);
    }
}
