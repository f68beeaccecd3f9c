/*
 * Checks how MScheduler picks its next target and when it fires. Two inputs drive it: the game
 * clock decides how much time remains, while the seconds given to Tick decide when the next check
 * is due. Tests therefore set or move Clock and tick by hand, and read the outcome from
 * TimeRemaining or from the count kept by Fire.
 */
using Zorodes.Engine;

namespace Quendel.Tests.Scheduling;

public sealed class MSchedulerTests : FrameTestBase
{
    private int _fired;

    [Theory]
    [InlineData("09:59:59", "00:00:01")]
    [InlineData("10:00:00", "00:00:00")]
    [InlineData("10:00:01", "23:59:59")]
    [InlineData("23:59:59", "10:00:01")]
    public void ATimeOfDayAlreadyPassedTodayMeansTomorrow(string now, string remaining)
    {
        Clock.UtcNow = Start.Date + TimeSpan.Parse(now, System.Globalization.CultureInfo.InvariantCulture);

        var scheduler = new MScheduler(new TimeSpan(10, 0, 0), Fire, 5f);

        Assert.Equal(TimeSpan.Parse(remaining, System.Globalization.CultureInfo.InvariantCulture), scheduler.TimeRemaining);
    }

    [Fact]
    public void TheDayBoundaryIsUtcMidnightOfTheGameClock()
    {
        // 23:30 on the device, but developer time is an hour ahead: the game's day is already the next one.
        Clock.UtcNow = new DateTime(2024, 3, 10, 23, 30, 0, DateTimeKind.Utc);
        // Neither device time nor local time may decide the day. 23:30 plus the one-hour game
        // offset is 00:30, so 00:45 is 15 minutes away; without that offset it would be 75.
        Clock.LocalOffset = TimeSpan.FromHours(5);
        TimeManager.dateTimeOffset = TimeSpan.FromHours(1);

        var scheduler = new MScheduler(new TimeSpan(0, 45, 0), Fire, 5f);

        Assert.Equal(TimeSpan.FromMinutes(15), scheduler.TimeRemaining);
    }

    [Fact]
    public void ItFiresAtTheFirstCheckWithAtMostOneIntervalLeftAndOnlyOncePerArming()
    {
        var scheduler = new MScheduler(TimeSpan.Zero, Fire, 5f);
        // Replaces the constructor's midnight target, which is 15 hours away from the 09:00 start.
        scheduler.ScheduleIn(TimeSpan.FromSeconds(12), Fire, 5f);

        Advance(scheduler, 4.9f);
        Assert.Equal(0, _fired);
        Advance(scheduler, 0.1f);
        Assert.Equal(0, _fired); // 7 s left at the first check
        Advance(scheduler, 5f);
        Assert.Equal(1, _fired); // 2 s left: fires 2 s early
        Assert.True(scheduler.IsDue);

        Advance(scheduler, 60f);
        Assert.Equal(1, _fired);

        // Arming again clears IsDue and allows one more call.
        scheduler.ScheduleIn(TimeSpan.FromSeconds(3), Fire, 5f);
        Assert.False(scheduler.IsDue);
        Advance(scheduler, 5f);
        Assert.Equal(2, _fired);
    }

    [Fact]
    public void ATargetLongPassedFiresAtTheFirstCheck()
    {
        var scheduler = new MScheduler(TimeSpan.Zero, null, 1f);
        scheduler.ScheduleIn(TimeSpan.FromHours(-3), Fire, 1f);

        scheduler.Tick(1f);

        Assert.Equal(1, _fired);
    }

    [Fact]
    public void WithoutAValueTheTickUsesUnscaledFrameTime()
    {
        var scheduler = new MScheduler(TimeSpan.Zero, null, 1f);
        // Half a second is already within the one-second interval, so just the tick sum holds the
        // callback back.
        scheduler.ScheduleIn(TimeSpan.FromSeconds(0.5), Fire, 1f);
        Time.timeScale = 0f;

        Frame(0.5);
        scheduler.Tick();
        Assert.Equal(0, _fired);
        Frame(0.5);
        scheduler.Tick();
        Assert.Equal(1, _fired);
    }

    private void Advance(MScheduler scheduler, float seconds)
    {
        // The clock moves first because the check inside Tick reads the remaining time from it.
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        scheduler.Tick(seconds);
    }

    private void Fire() => _fired++;
}
