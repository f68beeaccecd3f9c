/*
 * Runs ScheduleManager as a live component and records which callbacks it calls, and in what
 * order. Whether a callback is due depends on the game clock, but the manager looks at its list
 * once per 30 seconds of frame time. Tests therefore move Clock to make entries due and then step
 * frames to reach a check.
 */
using Zorodes.Engine;

namespace Quendel.Tests.Scheduling;

public sealed class ScheduleManagerTests : FrameTestBase
{
    private readonly List<string> _calls = new();
    /// <summary>
    /// Set in the constructor body because field initializers run before the base constructor,
    /// which would be too early for the component.
    /// </summary>
    private readonly ScheduleManager _manager;

    // Made after the base class reset the engine, so the loop updates it.
    public ScheduleManagerTests() => _manager = TestServices.Bind(new GameObject("schedule").AddComponent<ScheduleManager>());

    [Fact]
    public void DueCallbacksRunInListOrderAtTheThirtySecondCheckAndAreRemoved()
    {
        _manager.ScheduleCallback(Start.AddSeconds(20), () => _calls.Add("b"));
        _manager.ScheduleCallback(Start.AddSeconds(10), () => _calls.Add("a"));
        _manager.ScheduleCallback(Start.AddMinutes(5), () => _calls.Add("later"));
        // Makes the 20 and 10 second entries due and leaves the five-minute one waiting. "b" still
        // runs first, since entries are not sorted by time.
        Clock.Advance(TimeSpan.FromSeconds(25));

        RunSeconds(29.5);
        Assert.Empty(_calls);
        RunSeconds(0.5);
        Assert.Equal(new[] { "b", "a" }, _calls);
        Assert.Equal(1, _manager.Count);

        RunSeconds(30);
        Assert.Equal(new[] { "b", "a" }, _calls);
    }

    [Fact]
    public void ChecksCountUnscaledTime()
    {
        // A target equal to the current time counts as due.
        _manager.ScheduleCallback(Start, () => _calls.Add("due"));
        Time.timeScale = 0f;

        RunSeconds(30);

        Assert.Equal(new[] { "due" }, _calls);
    }

    [Fact]
    public void AThrowingCallbackStopsTheCheckAndStaysForTheNextOne()
    {
        var fail = true;
        _manager.ScheduleCallback(Start, () => _calls.Add("first"));
        _manager.ScheduleCallback(Start, () =>
        {
            _calls.Add("thrower");
            if (fail) throw new InvalidOperationException("broken");
        });
        _manager.ScheduleCallback(Start, () => _calls.Add("last"));

        RunSeconds(30);
        Assert.Equal(new[] { "first", "thrower" }, _calls);
        // "first" was removed as soon as it had run, so the thrower and the unreached "last"
        // remain, and "first" is not repeated at the next check.
        Assert.Equal(2, _manager.Count);

        fail = false;
        RunSeconds(30);
        Assert.Equal(new[] { "first", "thrower", "thrower", "last" }, _calls);
        Assert.Equal(0, _manager.Count);
    }

    [Fact]
    public void TimeRemainingIsFoundByTheSameTargetAndMethod()
    {
        _manager.ScheduleCallback(Start.AddMinutes(2), Later);
        _manager.ScheduleCallback(Start.AddMinutes(9), Later);
        // No frame runs, so the overdue entry is still listed. The first match answers: 2 - 3 = -1
        // minute, not the second entry's 6.
        Clock.Advance(TimeSpan.FromMinutes(3));

        // A new delegate of the same method and target is the same callback.
        Assert.Equal(TimeSpan.FromMinutes(-1), _manager.GetTimeRemaining(Later));
        Assert.Equal(TimeSpan.Zero, _manager.GetTimeRemaining(() => _calls.Add("never scheduled")));
    }

    /// <summary>
    /// Seconds should be a multiple of 0.25, as other values are rounded to whole frames; 29.5
    /// gives 118.
    /// </summary>
    private void RunSeconds(double seconds)
    {
        // Whole steps of a quarter second keep the timer's float sum exact.
        for (var i = 0; i < (int)Math.Round(seconds / 0.25); i++) Frame(0.25);
    }

    private void Later() => _calls.Add("later");
}
