/*
 * Covers how countdowns are stored: their JSON form, the storage's add, set and remove rules, the
 * copy from the legacy save, and end times beyond what DateTime can hold. Tests either convert a
 * model directly with SaveJson or write a save and load it into a bound storage. A TimeProvider is
 * built on top where the loaded or new countdown must also survive being queried.
 */
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Quendel.Tests.PlayerData;
using TimeManagement.Data;
using TimeManagement.Implementations;
using TimeManagement.Models;

namespace Quendel.Tests.GameTime;

public sealed class TimeProviderStorageTests : SaveTestBase
{
    [Fact]
    public void ACountdown_IsSavedWithItsTimeLeftAndEnd_AndReadsBackWithAFreshStream()
    {
        var model = new TimeProviderModel();
        // The time left differs from the duration on purpose, so a reader that rebuilt it from the
        // duration would return 90 minutes instead of 30.
        model.TimeEvents["offer"] = new EventModel(Start, TimeSpan.FromMinutes(90), TimeSpan.FromMinutes(30));

        var json = SaveJson.Serialize(model, typeof(TimeProviderModel));
        var saved = (JObject)JObject.Parse(json)["TimeEvents"]!["offer"]!;
        var back = (TimeProviderModel)SaveJson.Deserialize(json, typeof(TimeProviderModel))!;

        // Property names and their order are both pinned, since the two sequences are compared
        // element by element.
        Assert.Equal(["StartTime", "Duration", "TimeLeft", "EndTime"], saved.Properties().Select(p => p.Name));
        Assert.Equal("00:30:00", (string?)saved["TimeLeft"]);
        var e = back.TimeEvents["offer"];
        Assert.Equal((Start, TimeSpan.FromMinutes(90), TimeSpan.FromMinutes(30)), (e.StartTime, e.Duration, e.TimeLeft.Value));
        // The expiry stream is absent from the four saved properties, so reading has to create it.
        Assert.NotNull(e.Expired);
    }

    /// <summary>
    /// Each value is pasted into the JSON as raw text, which is why the string cases carry their
    /// own quotes. An object with a Value and a bare string both give 300 seconds; null and
    /// unparsable text give zero without failing the load.
    /// </summary>
    [Theory]
    [InlineData("""{ "Value": "00:05:00" }""", 300)]
    [InlineData("\"00:05:00\"", 300)]
    [InlineData("null", 0)]
    [InlineData("\"soon\"", 0)]
    public void TheTimeLeft_ReadsThePlainAndTheWrappedForm_AndBadValuesAsZero(string timeLeft, int seconds)
    {
        var json = $$"""{ "TimeEvents": { "k": { "StartTime": "2024-03-10T09:00:00Z", "Duration": "01:00:00", "TimeLeft": {{timeLeft}} } } }""";

        var model = (TimeProviderModel)SaveJson.Deserialize(json, typeof(TimeProviderModel))!;

        Assert.Equal(TimeSpan.FromSeconds(seconds), model.TimeEvents["k"].TimeLeft.Value);
    }

    [Fact]
    public void AddKeepsAnExistingEntry_SetReplacesIt_AndRemoveReportsOnlyARealRemoval()
    {
        var storage = TestServices.Bind(new TimeProviderStorage());
        // Gives the storage its model before the change counter is attached, so the count covers
        // only the calls below.
        storage.SetDataSilent(new TimeProviderModel());
        var changes = 0;
        storage.OnDataChanged += _ => changes++;
        var first = new EventModel(Start, TimeSpan.FromHours(1), TimeSpan.FromHours(1));
        var second = new EventModel(Start, TimeSpan.FromHours(2), TimeSpan.FromHours(2));

        storage.Add("k", first);
        storage.Add("k", second);
        Assert.True(storage.TryGet("k", out var kept));
        Assert.Same(first, kept);

        storage.Set("k", second);
        Assert.True(storage.TryGet("k", out var replaced));
        Assert.Same(second, replaced);

        storage.Remove("k");
        storage.Remove("k");
        Assert.Empty(storage.AllKeys);
        // Five calls give four notifications. The second Remove finds nothing and stays silent,
        // which means the second Add notifies even though it kept the first entry.
        Assert.Equal(4, changes);
    }

    [Fact]
    public void TheLegacyCountdowns_AreCopiedAsTheyAre_AndNoneGiveAnEmptyMap()
    {
        var migration = new TimeProviderMigration_1_36_0();
        // A function rather than a shared object, so each migration starts from its own fresh
        // defaults.
        var defaults = () => SaveJson.ToJObject(new TimeProviderModel(), typeof(TimeProviderModel));
        var legacy = JObject.Parse("""{ "TimeEvents": { "DailyBonus": { "StartTime": "2024-03-10T08:00:00Z", "Duration": "1.00:00:00", "TimeLeft": "23:00:00" } } }""");

        var migrated = migration.Migrate(defaults(), legacy);

        Assert.True(JToken.DeepEquals(legacy["TimeEvents"], migrated["TimeEvents"]));
        var model = (TimeProviderModel)SaveJson.Deserialize(migrated, typeof(TimeProviderModel))!;
        // Reading the migrated JSON back shows that the legacy plain string form of the time left
        // is still understood: 23 hours.
        Assert.Equal(TimeSpan.FromHours(23), model.TimeEvents[nameof(ETimeProviderEvent.DailyBonus)].TimeLeft.Value);
        Assert.Equal("{}", migration.Migrate(defaults(), JObject.Parse("""{ "TimeEvents": {} }"""))["TimeEvents"]!.ToString());
        // A null map becomes an empty one, so later code does not meet a null dictionary.
        Assert.Equal("{}", migration.Migrate(defaults(), JObject.Parse("""{ "TimeEvents": null }"""))["TimeEvents"]!.ToString());
    }

    [Fact]
    public void CountdownsEndingOutsideTheCalendar_AreDroppedWithALog_AndTheRestLoad()
    {
        // LastDay would end at 01:00 on the day after the last date DateTime supports. Longest and
        // Shortest use the largest and smallest TimeSpan, roughly 29,000 years either way, so
        // their ends also fall outside the range. Only Good, ending at 10:00 the same day, can be
        // kept.
        WriteSave<TimeProviderModel>("""
            {
              "Version": "1.36.0",
              "TimeEvents": {
                "Good": { "StartTime": "2024-03-10T09:00:00Z", "Duration": "01:00:00", "TimeLeft": "01:00:00" },
                "LastDay": { "StartTime": "9999-12-31T23:00:00Z", "Duration": "02:00:00", "TimeLeft": "01:00:00" },
                "Longest": { "StartTime": "2024-03-10T09:00:00Z", "Duration": "10675199.02:48:05.4775807", "TimeLeft": "01:00:00" },
                "Shortest": { "StartTime": "2024-03-10T09:00:00Z", "Duration": "-10675199.02:48:05.4775808", "TimeLeft": "00:00:00" }
              }
            }
            """);
        var storage = TestServices.Bind(new TimeProviderStorage());

        Load([storage]);
        var provider = TestServices.Bind(new TimeManagement.Implementations.TimeProvider(storage));

        Assert.Equal(["Good"], storage.AllKeys);
        Assert.False(provider.IsExpired("Good"));
        // Nothing is asserted on the result; the call must simply not throw on what was loaded.
        provider.UpdateAllEvents();
        Assert.Equal(3, Logs.Errors.Count(e => e.StartsWith("[TimeProviderStorage] The countdown", StringComparison.Ordinal) && e.EndsWith("it is dropped", StringComparison.Ordinal)));
    }

    [Fact]
    public void EndTimes_SaturateAtTheCalendarsEnds_AndAHugeNewCountdownStillStarts()
    {
        // Adding two days to the last date would normally throw, so End returns the maximum
        // instead; the next check does the same at the minimum.
        Assert.Equal(DateTime.MaxValue.Ticks, EventModel.End(new DateTime(9999, 12, 31, 0, 0, 0, DateTimeKind.Utc), TimeSpan.FromDays(2)).Ticks);
        Assert.Equal(DateTime.MinValue.Ticks, EventModel.End(Start, TimeSpan.MinValue).Ticks);
        Assert.Equal(Start.AddHours(1), EventModel.End(Start, TimeSpan.FromHours(1)));

        var storage = TestServices.Bind(new TimeProviderStorage());
        storage.SetDataSilent(new TimeProviderModel());
        var provider = TestServices.Bind(new TimeManagement.Implementations.TimeProvider(storage));
        // A new countdown of the longest span is accepted and its end capped, unlike a loaded one
        // of that length, which is dropped.
        provider.TryStartEvent("forever", Start, TimeSpan.MaxValue);

        Assert.False(provider.IsExpired("forever"));
        Assert.Equal(DateTime.MaxValue.Ticks, provider.GetEndTime("forever").Ticks);
    }
}
