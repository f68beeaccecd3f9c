/*
 * Pins the frame on which time-based streams deliver, by noting `Time.frameCount` beside each
 * value. The expected strings rest on a test frame of 0.25 seconds, so 0.5 seconds are two frames.
 * Time moves only when a test calls `Frame` or `Frames`, which makes the results exact without
 * waiting.
 */
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Zorodes.Engine.Reactive;
using Zorodes.Engine.Tests.Tasks;

namespace Zorodes.Engine.Tests.Reactive;

public sealed class FrameSchedulerTests : FrameTestBase
{
    [Theory]
    [InlineData(1f, false, "0@2 1@4 2@6")]
    [InlineData(0.5f, false, "0@4")]
    [InlineData(0f, false, "")]
    [InlineData(0f, true, "0@2 1@4 2@6")]
    public void IntervalTicksOnFramesAndStopsOnDispose(float timeScale, bool ignoreTimeScale, string expected)
    {
        // At half speed a frame adds 0.125 seconds, so the first tick falls on frame 4 and the
        // second would need frame 8. At zero, only the interval that ignores the time scale ticks.
        Time.timeScale = timeScale;
        var ticks = new List<string>();
        var subscription = FrameStreams.Interval(TimeSpan.FromSeconds(0.5), ignoreTimeScale)
            .Subscribe(n => ticks.Add($"{n}@{Time.frameCount}"));

        Frames(6);
        subscription.Dispose();
        // Six more frames after the dispose would add further ticks if the subscription were still
        // alive.
        Frames(6);

        Assert.Equal(expected, string.Join(' ', ticks));
    }

    [Fact]
    public void IntervalCatchesUpWhenOneFrameSpansSeveralPeriods()
    {
        var ticks = new List<long>();
        using var _ = FrameStreams.Interval(TimeSpan.FromSeconds(0.1)).Subscribe(ticks.Add);

        // One frame covers 0.25 seconds, so the periods ending at 0.1 and 0.2 are both delivered
        // in it, in order and not merged.
        Frame();

        Assert.Equal(new long[] { 0, 1 }, ticks);
    }

    [Fact]
    public void TimerFiresOnceAndCompletes()
    {
        var events = new List<string>();
        FrameStreams.Timer(TimeSpan.FromSeconds(0.75)).Subscribe(
            n => events.Add($"{n}@{Time.frameCount}"),
            () => events.Add($"done@{Time.frameCount}"));

        Frames(5);

        Assert.Equal(new[] { "0@3", "done@3" }, events);
    }

    [Fact]
    public void ThrottleOnTheFrameSchedulerDropsBurstsDeterministically()
    {
        var presses = new Subject<int>();
        var passed = new List<string>();
        using var _ = presses.Throttle(TimeSpan.FromSeconds(0.5), FrameScheduler.MainThread)
            .Subscribe(v => passed.Add($"{v}@{Time.frameCount}"));

        // The 1 would be due at 0.5 seconds, but the 2 arrives on frame 1 and restarts the wait,
        // so it passes at 0.75, frame 3. The 3 comes on frame 4 and passes two frames later.
        presses.OnNext(1);
        Frame();
        presses.OnNext(2);
        Frames(3);
        presses.OnNext(3);
        Frames(3);

        Assert.Equal(new[] { "2@3", "3@6" }, passed);
    }

    [Fact]
    public void EveryUpdateEmitsFromTheNextFrameBetweenUpdateAndLateUpdate()
    {
        // The probe writes its own U and L entries into the same journal, so the ticks' place
        // between them shows their order within the frame. Frame 3 has no tick because the
        // subscription is gone.
        var probe = new GameObject("probe").AddComponent<FrameProbe>();
        var subscription = FrameStreams.EveryUpdate().Subscribe(n => probe.Note($"tick{n}"));

        Frames(2);
        subscription.Dispose();
        Frame();

        Assert.Equal(new[] { "U@1", "tick0@1", "L@1", "U@2", "tick1@2", "L@2", "U@3", "L@3" }, probe.Journal);
    }

    [Fact]
    public void ObserveOnMainThreadBringsPoolNotificationsToTheNextTick()
    {
        UseMainThread();
        var seen = new List<(int value, bool main, int frame)>();
        var source = new Subject<int>();
        using var _ = source.ObserveOnMainThread()
            .Subscribe(v => seen.Add((v, Zorodes.Engine.Tasks.MainThread.IsMainThread, Time.frameCount)));

        // The value is sent from another thread before any frame has run. It must wait for frame 1
        // and arrive on the main thread, not inside `OnNext`.
        OnOtherThread(() =>
        {
            source.OnNext(7);
            return 0;
        });
        Frame();

        Assert.Equal(new[] { (7, true, 1) }, seen);
    }
}
