/*
 * Checks how the 1.36.0 migration turns the flat keys of a legacy stats save into the list of key
 * and value pairs. Most tests use a helper that runs the migration and reads the raw JSON list, so
 * key names and order are checked as saved. The last test takes the whole path, deserializing the
 * migrated data and loading it into a real storage.
 */
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using PlayerStats.Data;
using PlayerStats.Implementations;
using PlayerStats.Models;
using Quendel.Tests.PlayerData;

namespace Quendel.Tests.PlayerStats;

public sealed class PlayerStatsMigrationTests : SaveTestBase
{
    private static List<(string Key, int Value)> Migrate(string legacy)
    {
        // The model starts with TotalLaps at 99, so an entry left over from the old list would
        // show up in the results.
        var data = SaveJson.ToJObject(new PlayerStatsModel { Stats = [new(EPlayerStat.TotalLaps, 99)] }, typeof(PlayerStatsModel));
        var result = new PlayerStatsMigration_1_36_0().Migrate(data, JObject.Parse(legacy));
        // Keys are read as strings, which pins that stats are saved by name and not by number.
        return result["Stats"]!.Select(t => ((string)t["Key"]!, (int)t["Value"]!)).ToList();
    }

    [Fact]
    public void AFullLegacySave_BecomesTheStatsList_InTheFixedOrder()
    {
        // JObject.Parse turns the date written with a T into a date token but leaves those written
        // with a space as strings, so the migration meets both kinds here.
        var stats = Migrate("""
            {
              "gameEntersCount": 12, "homeEntersCount": 3, "totalLaps": 40, "totalDiceRolls": 410, "experience": 777,
              "lastTimeOpen": "2020-01-01 00:02:00Z", "lastTimeFeedbackSent": "2020-01-02 00:00:00Z",
              "firstTimeOpenUTC": "2020-01-01T00:00:10Z", "DicesSpendLastSession": 5, "DicesErnedLastSession": 6,
              "lastSessionDices": 7, "LastSessionTickets": 8
            }
            """);

        // Dates become whole seconds since the start of 2020: two minutes past gives 120 and the
        // next day gives 86400. The legacy key DicesErnedLastSession is stored as
        // DicesEarnedLastSession.
        Assert.Equal([
            ("GameEntersCount", 12), ("HomeEntersCount", 3), ("TotalLaps", 40), ("TotalDiceRolls", 410), ("Experience", 777),
            ("LastTimeOpen", 120), ("LastFeedbackSent", 86400), ("FirstTimeOpenUtc", 10), ("DicesSpendLastSession", 5),
            ("DicesEarnedLastSession", 6), ("LastSessionDices", 7), ("LastSessionTickets", 8),
        ], stats);
    }

    /// <summary>
    /// Unreadable text, the minimum date and null all end up as 0 instead of failing the migration.
    /// </summary>
    [Theory]
    [InlineData("\"not a date at all\"")]
    [InlineData("\"0001-01-01 00:00:00Z\"")]
    [InlineData("null")]
    public void AFeedbackDateThatIsNeverOrUnreadable_StaysAtTheEpoch(string feedback)
    {
        var stats = Migrate($$"""{ "lastTimeOpen": "2020-01-01 00:00:30Z", "lastTimeFeedbackSent": {{feedback}} }""");

        Assert.Contains(("LastFeedbackSent", 0), stats);
    }

    [Fact]
    public void OptionalLegacyKeys_AreWrittenOnlyWhenPresent_AndTheDefaultListIsReplaced()
    {
        var stats = Migrate("""{ "totalLaps": 2 }""");

        // Seven stats are written even when their legacy keys are missing. First open and the four
        // session counters appear only if the save had them.
        Assert.Equal(["GameEntersCount", "HomeEntersCount", "TotalLaps", "TotalDiceRolls", "Experience", "LastTimeOpen", "LastFeedbackSent"],
            stats.Select(s => s.Key));
        Assert.Contains(("TotalLaps", 2), stats);
    }

    [Fact]
    public void TheMigratedList_LoadsIntoTheStorage_WithFirstOpenFromTheLegacySave()
    {
        var data = new PlayerStatsMigration_1_36_0().Migrate(SaveJson.ToJObject(new PlayerStatsModel(), typeof(PlayerStatsModel)),
            JObject.Parse("""{ "experience": 150, "firstTimeOpenUTC": "2023-05-01T10:00:00Z", "lastTimeOpen": "2024-03-09 20:00:00Z" }"""));
        var storage = TestServices.Bind(new PlayerStatsStorage());

        // Loading fills in a first open date only when it is missing, so the migrated one must
        // survive this call.
        storage.SetDataSilent(SaveJson.Deserialize(data, typeof(PlayerStatsModel))!);

        Assert.Equal(150, storage.GetIntStat(EPlayerStat.Experience));
        Assert.Equal(new DateTime(2023, 5, 1, 10, 0, 0, DateTimeKind.Utc), storage.GetDateTimeStat(EPlayerStat.FirstTimeOpenUtc));
        Assert.Equal(new DateTime(2024, 3, 9, 20, 0, 0, DateTimeKind.Utc), storage.GetDateTimeStat(EPlayerStat.LastTimeOpen));
        // The storage logs an error for duplicate keys, so an empty log also shows that the
        // migrated list has none.
        Assert.Empty(Logs.Errors);
    }
}
