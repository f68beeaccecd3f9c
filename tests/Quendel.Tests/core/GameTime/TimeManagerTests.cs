/*
 * Checks how TimeManager derives its readings from a replaceable clock plus a static developer
 * offset. Both are process-wide state, so a reset has to restore them together. UtcNow and Now
 * include the offset, while SystemUtcNow shows the clock alone.
 */
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.GameTime;

public sealed class TimeManagerTests : FrameTestBase
{
    [Fact]
    public void TheDeveloperOffsetMovesGameTimeButNotSystemTime()
    {
        Clock.LocalOffset = TimeSpan.FromHours(3);
        TimeManager.dateTimeOffset += TimeSpan.FromHours(1);
        TimeManager.dateTimeOffset += TimeSpan.FromHours(1);

        Assert.Equal(Start.AddHours(2), TimeManager.UtcNow);
        Assert.Equal(DateTimeKind.Utc, TimeManager.UtcNow.Kind);
        // Two developer hours plus three hours of local offset give five. The kind is checked
        // separately because DateTime equality compares only ticks.
        Assert.Equal(Start.AddHours(5), DateTime.SpecifyKind(TimeManager.Now, DateTimeKind.Utc));
        Assert.Equal(DateTimeKind.Local, TimeManager.Now.Kind);
        Assert.Equal(Start, TimeManager.SystemUtcNow);
    }

    [Fact]
    public void GameTimeFollowsTheClock()
    {
        Clock.Advance(TimeSpan.FromMinutes(90));

        Assert.Equal(Start.AddMinutes(90), TimeManager.UtcNow);
    }

    [Fact]
    public void AResetPutsBackTheDeviceClockAndDropsTheOffset()
    {
        TimeManager.dateTimeOffset = TimeSpan.FromDays(-400);

        PlayerLoop.ResetAll();

        Assert.Equal(TimeSpan.Zero, TimeManager.dateTimeOffset);
        Assert.IsType<SystemClock>(TimeManager.Clock);
        // The clock is the real one after the reset, so the check allows a minute either way.
        Assert.InRange(TimeManager.UtcNow, DateTime.UtcNow.AddMinutes(-1), DateTime.UtcNow.AddMinutes(1));
    }

    [Fact]
    public void ANullClockFallsBackToTheDevice()
    {
        TimeManager.Clock = null!;

        Assert.IsType<SystemClock>(TimeManager.Clock);
    }
}
