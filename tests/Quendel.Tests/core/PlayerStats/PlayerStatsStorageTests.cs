/*
 * Checks how player stats are kept as a list of int values and how dates are packed into the same
 * ints as seconds since the start of 2020. Loading a model first fills in missing dates, after
 * which reads, writes and restores work on that list and raise events for ints and dates
 * separately. Most tests load a storage through one helper, subscribe afterwards so that loading
 * leaves no trace, and then inspect events, logs or the model itself. The test clock stands at
 * Start until a test advances it.
 */
using PlayerStats.Data;
using PlayerStats.Implementations;
using PlayerStats.Models;
using Quendel.Tests.PlayerData;

namespace Quendel.Tests.PlayerStats;

public sealed class PlayerStatsStorageTests : SaveTestBase
{
    /// <summary>
    /// The zero point of stored dates, repeated here so the expected values do not depend on the
    /// storage's own conversion.
    /// </summary>
    private static readonly DateTime Epoch = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Loading adds first open and last feedback when the given stats lack them, so even Loaded()
    /// holds two entries.
    /// </summary>
    private static PlayerStatsStorage Loaded(params PlayerStatPair[] stats)
    {
        var storage = TestServices.Bind(new PlayerStatsStorage());
        storage.SetDataSilent(new PlayerStatsModel { Stats = stats.ToList() });
        return storage;
    }

    [Fact]
    public void AFreshModel_GetsFirstOpenNowAndFeedbackAtTheEpoch_AndReportsTheChange()
    {
        var storage = TestServices.Bind(new PlayerStatsStorage());
        var changes = 0;
        // Subscribed before the load, because the load itself is what should raise the change.
        storage.OnDataChanged += _ => changes++;

        storage.SetDataSilent(new PlayerStatsModel());

        var model = (PlayerStatsModel)storage.GetData();
        // Both missing dates are appended, first open first. They are reported as one change, not
        // one each.
        Assert.Collection(model.Stats,
            p => Assert.Equal((EPlayerStat.FirstTimeOpenUtc, PlayerStatsStorage.ToSeconds(Start)), (p.Key, p.Value)),
            p => Assert.Equal((EPlayerStat.LastFeedbackSent, 0), (p.Key, p.Value)));
        Assert.Equal(1, changes);
        Assert.Equal(Start, storage.GetDateTimeStat(EPlayerStat.FirstTimeOpenUtc));
    }

    [Fact]
    public void AModelThatHasBothDates_IsNotReportedAsChanged()
    {
        var storage = TestServices.Bind(new PlayerStatsStorage());
        var changes = 0;
        storage.OnDataChanged += _ => changes++;

        // A feedback value of 0 counts as present: the load looks for the entry, not for a real
        // date.
        storage.SetDataSilent(new PlayerStatsModel
        {
            Stats = [new(EPlayerStat.FirstTimeOpenUtc, 100), new(EPlayerStat.LastFeedbackSent, 0)],
        });

        Assert.Equal(0, changes);
    }

    [Theory]
    [InlineData(EPlayerStat.LastTimeOpen)]
    [InlineData(EPlayerStat.LastFeedbackSent)]
    public void ADateStoredAsZeroOrNeverSet_ReadsAsNow_NotTheEpoch(EPlayerStat stat)
    {
        var storage = Loaded();
        // Moving the clock after the load shows that now is taken when the stat is read.
        // LastTimeOpen has no entry here and LastFeedbackSent was stored as 0, and both read the
        // same.
        Clock.Advance(TimeSpan.FromHours(5));

        Assert.Equal(Start.AddHours(5), storage.GetDateTimeStat(stat));
        // The fallback to now is for dates; a missing int stat reads as 0.
        Assert.Equal(0, storage.GetIntStat(EPlayerStat.TotalLaps));
    }

    /// <summary>
    /// Fractions are dropped, so 90.9 seconds become 90. Dates before 2020 are stored as negatives,
    /// and an unspecified kind is taken as UTC: 2 January 2020 gives 86400.
    /// </summary>
    public static TheoryData<DateTime, int> Dates => new()
    {
        { new DateTime(2020, 1, 1, 0, 1, 30, 900, DateTimeKind.Utc), 90 },
        { Epoch, 0 },
        { new DateTime(2019, 12, 31, 23, 59, 59, DateTimeKind.Utc), -1 },
        { new DateTime(2024, 3, 10, 9, 0, 0, DateTimeKind.Utc), 132224400 },
        { DateTime.SpecifyKind(new DateTime(2020, 1, 2), DateTimeKind.Unspecified), 86400 },
    };

    [Theory]
    [MemberData(nameof(Dates))]
    public void ADate_IsStoredAsWholeSecondsSince2020_AndReadsBackTruncated(DateTime date, int seconds)
    {
        var storage = Loaded();

        storage.SetStat(EPlayerStat.LastTimeOpen, date);

        var model = (PlayerStatsModel)storage.GetData();
        // Single also fails if the write added a second entry for the same key.
        Assert.Equal(seconds, model.Stats.Single(p => p.Key == EPlayerStat.LastTimeOpen).Value);
        var read = storage.GetDateTimeStat(EPlayerStat.LastTimeOpen);
        // Zero means "never set", which reads as now.
        Assert.Equal(seconds == 0 ? Start : Epoch.AddSeconds(seconds), read);
        Assert.Equal(DateTimeKind.Utc, read.Kind);
    }

    [Fact]
    public void ADateFarOutsideTheRange_IsKeptAtTheNearestEnd_WithAWarning()
    {
        var storage = Loaded();

        // An int of seconds reaches only about 68 years either side of 2020, so year 1 does not
        // fit and is held at int.MinValue.
        storage.SetStat(EPlayerStat.LastTimeOpen, DateTime.MinValue);

        Assert.Equal(int.MinValue, ((PlayerStatsModel)storage.GetData()).Stats.Single(p => p.Key == EPlayerStat.LastTimeOpen).Value);
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[PlayerStatsStorage]", StringComparison.Ordinal));
    }

    [Fact]
    public void SettingADate_ReportsTheOldDate_AndTheNewOneAsPassed()
    {
        var storage = Loaded();
        var events = new List<(EPlayerStat, DateTime, DateTime)>();
        storage.OnDateTimeStatChanged += (s, o, n) => events.Add((s, o, n));
        var first = new DateTime(2024, 1, 1, 12, 0, 0, 700, DateTimeKind.Utc);
        var second = first.AddDays(1);

        storage.SetStat(EPlayerStat.LastTimeOpen, first);
        storage.SetStat(EPlayerStat.LastTimeOpen, second);

        // The first old value is Start, because an unset date reads as now. The second old value
        // comes from the stored seconds and has lost its 700 ms, while new values are passed on
        // with their milliseconds.
        Assert.Equal([
            (EPlayerStat.LastTimeOpen, Start, first),
            (EPlayerStat.LastTimeOpen, first.AddMilliseconds(-700), second),
        ], events);
    }

    [Fact]
    public void SettingAnEqualValue_StillRaisesTheEvent_AndSchedulesASave()
    {
        // TotalLaps is already 4, so the first write below changes nothing, while TotalDiceRolls
        // has no entry and must be added.
        var storage = Loaded(new PlayerStatPair(EPlayerStat.TotalLaps, 4));
        var events = new List<(EPlayerStat, int, int)>();
        var changes = 0;
        storage.OnIntStatChanged += (s, o, n) => events.Add((s, o, n));
        storage.OnDataChanged += _ => changes++;

        storage.SetStat(EPlayerStat.TotalLaps, 4);
        storage.SetStat(EPlayerStat.TotalDiceRolls, 1);

        // Writing 4 over 4 still raises an event, so listeners cannot take one as proof of a
        // change. A missing stat reports 0 as its old value.
        Assert.Equal([(EPlayerStat.TotalLaps, 4, 4), (EPlayerStat.TotalDiceRolls, 0, 1)], events);
        Assert.Equal(2, changes);
        var stats = ((PlayerStatsModel)storage.GetData()).Stats;
        Assert.Single(stats, p => p.Key == EPlayerStat.TotalDiceRolls);
    }

    [Fact]
    public void DuplicateKeys_AreLogged_AndTheFirstEntryWinsAndIsTheOneUpdated()
    {
        // Duplicates are neither merged nor removed on load, only logged.
        var storage = Loaded(new PlayerStatPair(EPlayerStat.TotalLaps, 3), new PlayerStatPair(EPlayerStat.TotalLaps, 9));

        Assert.Equal(3, storage.GetIntStat(EPlayerStat.TotalLaps));
        Assert.Contains("Stats contains multiple entries for the same key: TotalLaps", Logs.Errors);

        storage.SetStat(EPlayerStat.TotalLaps, 5);
        var laps = ((PlayerStatsModel)storage.GetData()).Stats.Where(p => p.Key == EPlayerStat.TotalLaps).Select(p => p.Value);
        // The second entry keeps its 9, so reads and writes agree on the first one.
        Assert.Equal([5, 9], laps);
    }

    [Fact]
    public void ARestoredModel_RaisesChangesOnlyForStatsThatDiffer_DatesAsDates()
    {
        // Two stats will differ from the restored model and TotalLaps will not.
        var storage = Loaded(new PlayerStatPair(EPlayerStat.TotalDiceRolls, 10), new PlayerStatPair(EPlayerStat.LastTimeOpen, 60),
            new PlayerStatPair(EPlayerStat.TotalLaps, 2));
        var ints = new List<(EPlayerStat, int, int)>();
        var dates = new List<(EPlayerStat, DateTime, DateTime)>();
        var updated = 0;
        storage.OnIntStatChanged += (s, o, n) => ints.Add((s, o, n));
        storage.OnDateTimeStatChanged += (s, o, n) => dates.Add((s, o, n));
        storage.OnModelUpdated += () => updated++;
        // Loading stamped first open with Start, so the restored model repeats that value to keep
        // the date out of the expected changes.
        var firstOpen = PlayerStatsStorage.ToSeconds(Start);

        storage.SetData(new PlayerStatsModel
        {
            Stats =
            [
                new(EPlayerStat.TotalDiceRolls, 25), new(EPlayerStat.LastTimeOpen, 120), new(EPlayerStat.TotalLaps, 2),
                new(EPlayerStat.FirstTimeOpenUtc, firstOpen), new(EPlayerStat.LastFeedbackSent, 0),
            ],
        });

        // Each stat goes to one event only: LastTimeOpen raises the date event and is absent from
        // the int list, and unchanged stats raise neither.
        Assert.Equal([(EPlayerStat.TotalDiceRolls, 10, 25)], ints);
        Assert.Equal([(EPlayerStat.LastTimeOpen, Epoch.AddSeconds(60), Epoch.AddSeconds(120))], dates);
        Assert.Equal(1, updated);
        Assert.Equal(25, storage.GetIntStat(EPlayerStat.TotalDiceRolls));
    }

    [Fact]
    public void DisposeDropsTheStatSubscribers()
    {
        var storage = Loaded();
        var calls = 0;
        storage.OnIntStatChanged += (_, _, _) => calls++;
        storage.OnDateTimeStatChanged += (_, _, _) => calls++;

        // The writes that follow must still work; only the notifications are gone.
        storage.Dispose();
        storage.SetStat(EPlayerStat.TotalLaps, 1);
        storage.SetStat(EPlayerStat.LastTimeOpen, Start);

        Assert.Equal(0, calls);
    }
}
