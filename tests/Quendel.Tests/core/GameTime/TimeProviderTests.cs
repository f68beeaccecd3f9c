/*
 * Drives TimeProvider through countdown starts, expiries, the UTC day record and timer text. Two
 * kinds of time are involved: Clock decides what the current time is, while frames decide when the
 * per-second update runs, and running frames does not move Clock. A test therefore sets the clock
 * first and then runs a second of frames to let the provider notice. Countdowns live in the shared
 * storage, so tests can plant records as if left by an earlier session and inspect what the
 * provider writes.
 */
using Localization.Implementations;
using Quendel.Tests.Scheduling;
using TimeManagement.Data;
using TimeManagement.Implementations;
using TimeManagement.Models;
using TimeProvider = TimeManagement.Implementations.TimeProvider;

namespace Quendel.Tests.GameTime;

public sealed class TimeProviderTests : FrameTestBase
{
    private readonly TimeProviderStorage _storage = TestServices.Bind(new TimeProviderStorage());
    private readonly TimeProvider _provider;

    /// <summary>
    /// Unit letters kept short and untranslated so the expected timer texts can be written out
    /// literally.
    /// </summary>
    private static readonly Dictionary<string, string> UnitLetters = new()
    {
        ["Timers/d"] = "d", ["Timers/h"] = "h", ["Timers/m"] = "m", ["Timers/s"] = "s",
    };

    public TimeProviderTests()
    {
        // The storage needs a model before the provider is built on it and before any test stores
        // a record.
        _storage.SetDataSilent(new TimeProviderModel());
        _provider = TestServices.Bind(new TimeProvider(_storage, TestServices.Bind(new LocalizationProvider(UnitLetters))));
    }

    public override void Dispose()
    {
        // The provider is released before the base tears down the frame environment it runs on.
        _provider.Dispose();
        base.Dispose();
    }

    /// <summary>Initialises and runs the frame in which the per-second updates and the day start.</summary>
    private void Boot()
    {
        _provider.Initialize();
        Frame();
    }

    /// <summary>One real second of frames: exactly one per-second update.</summary>
    private void OneSecond() => Frames(10);

    /// <summary>
    /// Plants a record as an earlier session would have saved it. The saved time left is
    /// independent of start and duration, which lets a test describe an event that ended while the
    /// game was closed.
    /// </summary>
    private void Store(string key, DateTime start, TimeSpan duration, TimeSpan savedTimeLeft) =>
        _storage.Set(key, new EventModel(start, duration, savedTimeLeft));

    [Fact]
    public void StartingALiveEvent_KeepsItsStartAndDuration_AndOnlyRefreshesTheTimeLeft()
    {
        _provider.TryStartEvent("offer", Start, TimeSpan.FromMinutes(10));
        Clock.Advance(TimeSpan.FromMinutes(4));

        _provider.TryStartEvent("offer", Start.AddHours(1), TimeSpan.FromDays(3));

        Assert.True(_storage.TryGet("offer", out var e));
        Assert.Equal((Start, TimeSpan.FromMinutes(10)), (e!.StartTime, e.Duration));
        // Ten minutes minus the four that passed. No frame has run, so the second start call
        // itself refreshed the value.
        Assert.Equal(TimeSpan.FromMinutes(6), _provider.GetTimeLeft("offer").Value);
    }

    [Fact]
    public void StartingAnEventThatRanOut_ReplacesItWithANewRecordAndStream()
    {
        _provider.TryStartEvent(ETimeProviderEvent.StarterPack, Start, TimeSpan.FromMinutes(1));
        // The stream is taken before the event is replaced, to check that an old subscriber is
        // neither reused nor told of an expiry.
        var oldStream = _provider.OnEventExpired(ETimeProviderEvent.StarterPack);
        var oldFired = 0;
        oldStream.Subscribe(_ => oldFired++);
        Clock.Advance(TimeSpan.FromMinutes(2));

        _provider.TryStartEvent(ETimeProviderEvent.StarterPack, Clock.UtcNow, TimeSpan.FromHours(1));

        Assert.True(_storage.TryGet("StarterPack", out var e));
        Assert.Equal((Start.AddMinutes(2), TimeSpan.FromHours(1)), (e!.StartTime, e.Duration));
        Assert.Equal(TimeSpan.FromHours(1), _provider.GetTimeLeft(ETimeProviderEvent.StarterPack).Value);
        Assert.NotSame(oldStream, _provider.OnEventExpired(ETimeProviderEvent.StarterPack));
        Assert.Equal(0, oldFired);
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(0, 0)]
    public void AnEventThatEndedWhileClosed_FiresOnce_OnlyWhenItsSavedTimeLeftWasPositive(int savedSeconds, int expected)
    {
        // Started two hours ago for one hour, so it ended an hour before the test begins.
        Store("taxi_0", Start.AddHours(-2), TimeSpan.FromHours(1), TimeSpan.FromSeconds(savedSeconds));
        var fired = 0;
        _provider.OnEventExpired("taxi_0").Subscribe(_ => fired++);
        Boot();

        OneSecond();
        var late = 0;
        // Subscribing after the expiry must not replay it, and the next update must not fire it
        // again.
        _provider.OnEventExpired("taxi_0").Subscribe(_ => late++);
        OneSecond();

        Assert.Equal(expected, fired);
        Assert.Equal(0, late);
        Assert.Equal(TimeSpan.Zero, _provider.GetTimeLeft("taxi_0").Value);
    }

    [Fact]
    public void AnExpiry_IsWrittenToTheSave_SoARestartDoesNotReportItAgain()
    {
        Store("offer", Start, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(5));
        var saves = 0;
        _storage.OnDataChanged += _ => saves++;
        Boot();
        // Booting can change the storage itself, so counting restarts here.
        saves = 0;

        Clock.Advance(TimeSpan.FromSeconds(6));
        OneSecond();
        OneSecond();

        // The first update past the end writes the expiry; the second finds it already recorded
        // and writes nothing.
        Assert.Equal(1, saves);
    }

    [Fact]
    public void AtExactlyTheEndTime_IsExpiredIsFalse_ButTheUpdateReportsTheExpiry()
    {
        _provider.TryStartEvent("offer", Start, TimeSpan.FromMinutes(1));
        var fired = 0;
        _provider.OnEventExpired("offer").Subscribe(_ => fired++);
        Boot();

        // The clock is set to the exact end, where the two rules differ: IsExpired needs the time
        // to be past the end, while the update fires once no time is left. One tick later both
        // agree.
        Clock.UtcNow = Start.AddMinutes(1);
        OneSecond();

        Assert.False(_provider.IsExpired("offer"));
        Assert.Equal(1, fired);
        Assert.True(_provider.TryLoadEvent("offer", out var expired));
        Assert.False(expired);

        Clock.Advance(TimeSpan.FromTicks(1));
        Assert.True(_provider.IsExpired("offer"));
    }

    [Fact]
    public void AKeyNeverStarted_GivesNeutralAnswers()
    {
        var fired = 0;
        _provider.OnEventExpired("nothing").Subscribe(_ => fired++);

        Assert.Equal(TimeSpan.Zero, _provider.GetTimeLeft("nothing").Value);
        // The end of an unknown key equals the current time. It still counts as expired, unlike a
        // stored event exactly at its end.
        Assert.Equal(Start, _provider.GetEndTime("nothing"));
        Assert.True(_provider.IsExpired("nothing"));
        Assert.False(_provider.TryLoadEvent("nothing", out var expired));
        Assert.False(expired);
        Boot();
        OneSecond();
        Assert.Equal(0, fired);
    }

    [Fact]
    public void TheTimeLeft_TellsASubscriberTheCurrentValue_ThenEachSecond()
    {
        _provider.TryStartEvent(ETimeProviderEvent.DailyBonus, Start, TimeSpan.FromSeconds(3));
        var seen = new List<TimeSpan>();
        _provider.GetTimeLeft(ETimeProviderEvent.DailyBonus).Subscribe(seen.Add);
        Boot();

        for (var i = 0; i < 4; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            OneSecond();
        }

        // Subscribing delivers 3 at once, and the next three seconds deliver 2, 1 and 0. The
        // fourth second leaves the value at zero, so nothing more is sent.
        Assert.Equal([3, 2, 1, 0], seen.Select(s => (int)s.TotalSeconds));
    }

    [Fact]
    public void TheDayRollsOver_AtEveryMidnightOfALongSession()
    {
        Clock.UtcNow = new DateTime(2024, 3, 10, 23, 59, 58, DateTimeKind.Utc);
        var rollovers = new List<DateTime>();
        // The end is read inside the callback, so the recorded dates show that the new day is
        // already stored when subscribers are told. One subscription sees both rollovers, so the
        // day keeps its stream when it is renewed.
        _provider.OnEventExpired(ETimeProviderEvent.UtcDay).Subscribe(_ => rollovers.Add(_provider.GetEndTime(ETimeProviderEvent.UtcDay)));
        Boot();
        Assert.Equal(new DateTime(2024, 3, 11, 0, 0, 0, DateTimeKind.Utc), _provider.GetEndTime(ETimeProviderEvent.UtcDay));

        _provider.MarkOnePerDayEventUsed("ad_gift");
        Clock.UtcNow = new DateTime(2024, 3, 11, 0, 0, 1, DateTimeKind.Utc);
        OneSecond();
        Assert.False(_provider.OnePerDayEventUsed("ad_gift"));

        _provider.MarkOnePerDayEventUsed("ad_gift");
        // Still the same UTC day, so the mark must survive an ordinary update.
        Clock.UtcNow = new DateTime(2024, 3, 11, 23, 0, 0, DateTimeKind.Utc);
        OneSecond();
        Assert.True(_provider.OnePerDayEventUsed("ad_gift"));
        // Exactly at midnight the old day is over, though not yet "expired".
        Clock.UtcNow = new DateTime(2024, 3, 12, 0, 0, 0, DateTimeKind.Utc);
        OneSecond();

        Assert.False(_provider.OnePerDayEventUsed("ad_gift"));
        // Each entry is the end of the day just begun: 12 March for the day of the 11th, 13 March
        // for the day of the 12th.
        Assert.Equal([new DateTime(2024, 3, 12, 0, 0, 0, DateTimeKind.Utc), new DateTime(2024, 3, 13, 0, 0, 0, DateTimeKind.Utc)], rollovers);
        Assert.True(_storage.TryGet("UtcDay", out var day));
        Assert.Equal(new DateTime(2024, 3, 12, 0, 0, 0, DateTimeKind.Utc), day!.StartTime);
    }

    [Fact]
    public void AStoredDayThatRanOutWhileClosed_IsReplacedByToday_WithoutARollover()
    {
        // This day ended on 9 March with three hours saved as left. An ordinary countdown in that
        // state would fire at the next update, but the day record is replaced during boot without
        // notifying.
        Store("UtcDay", new DateTime(2024, 3, 8, 0, 0, 0, DateTimeKind.Utc), TimeSpan.FromDays(1), TimeSpan.FromHours(3));
        var rollovers = 0;
        _provider.OnEventExpired(ETimeProviderEvent.UtcDay).Subscribe(_ => rollovers++);

        Boot();
        OneSecond();

        Assert.Equal(0, rollovers);
        Assert.Equal(new DateTime(2024, 3, 11, 0, 0, 0, DateTimeKind.Utc), _provider.GetEndTime(ETimeProviderEvent.UtcDay));
    }

    [Fact]
    public void TheDevelopersClockOffset_DoesNotMoveCountdowns()
    {
        _provider.TryStartEvent("offer", Start, TimeSpan.FromHours(1));

        TimeManagement.Cheats.TimeManagementCheats.Cmd_AddTime(1, 0, 0);
        TimeManagement.Cheats.TimeManagementCheats.Cmd_AddTime(1, 0, 0);

        // Both hours reach the game time, which would put the one-hour offer past its end if
        // countdowns used it.
        Assert.Equal(Start.AddHours(2), TimeManager.UtcNow);
        Assert.False(_provider.IsExpired("offer"));
        // Starting a live event refreshes its time left; a full hour shows that the refresh
        // ignores the offset too.
        _provider.TryStartEvent("offer", Start, TimeSpan.FromHours(1));
        Assert.Equal(TimeSpan.FromHours(1), _provider.GetTimeLeft("offer").Value);
    }

    /// <summary>
    /// Smaller units are cut off, not rounded: 12 days 23:59:59 shows as 12d 23h. Days are not
    /// padded while the other units take two digits, the colon appears only below one day, and
    /// negative spans show as zero.
    /// </summary>
    public static TheoryData<TimeSpan, string> Timers => new()
    {
        { new TimeSpan(1, 3, 0, 0), "1d 03h" },
        { new TimeSpan(12, 23, 59, 59), "12d 23h" },
        { new TimeSpan(0, 59, 5), "59m : 05s" },
        { new TimeSpan(2, 5, 30), "02h : 05m" },
        { TimeSpan.Zero, "00m : 00s" },
        { TimeSpan.FromSeconds(-30), "00m : 00s" },
    };

    [Theory]
    [MemberData(nameof(Timers))]
    public void FormatTimerString_PicksTheTwoLargestUnits(TimeSpan span, string expected)
    {
        Assert.Equal(expected, _provider.FormatTimerString(span));
    }

    /// <summary>
    /// 65.9 seconds loses its fraction and becomes 1 minute 5 seconds. NaN and infinity have no
    /// TimeSpan equivalent, so they give the zero text instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(65.9f, "01m : 05s")]
    [InlineData(float.NaN, "00m : 00s")]
    [InlineData(float.PositiveInfinity, "00m : 00s")]
    public void FormatTimerString_OfSeconds_BuildsASpanFirst(float seconds, string expected)
    {
        Assert.Equal(expected, _provider.FormatTimerString(seconds));
    }

    [Fact]
    public void WithoutLocalization_TheUnitsShowAsMissingKeys()
    {
        var bare = TestServices.Bind(new TimeProvider(_storage));

        Assert.Equal("05#Timers/m# : 00#Timers/s#", bare.FormatTimerString(TimeSpan.FromMinutes(5)));
    }
}
