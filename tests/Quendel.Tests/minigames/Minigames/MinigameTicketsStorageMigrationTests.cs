/*
 * Migrates a small legacy JSON object into an empty one and reads the result field by field, along
 * with the version the migration leads to.
 */
using Minigames.Implementations;
using Newtonsoft.Json.Linq;

namespace Quendel.Tests.Minigames;

public sealed class MinigameTicketsStorageMigrationTests
{
    [Fact]
    public void The_legacy_times_and_ad_count_are_copied_and_a_missing_reset_date_stays_unset()
    {
        var legacy = JObject.Parse("""{ "LastTicketClaimTime": "2025-05-01T08:00:00Z", "MinigameTicketsAdWatchedToday": 2 }""");

        var data = new MinigameTicketsStorageMigration_1_36_0().Migrate(new JObject(), legacy);

        // Converting to UTC keeps the comparison independent of the machine's time zone.
        Assert.Equal(new DateTime(2025, 5, 1, 8, 0, 0, DateTimeKind.Utc), data["LastTicketClaimTime"]!.ToObject<DateTime>().ToUniversalTime());
        // The legacy object has no reset date, and DateTime.MinValue is the value that marks it
        // unset.
        Assert.Equal(DateTime.MinValue, data["LastAdWatchResetDate"]!.ToObject<DateTime>());
        Assert.Equal(2, (int)data["MinigameTicketsAdWatchedToday"]!);
        Assert.Equal(new Version(1, 36, 0), new MinigameTicketsStorageMigration_1_36_0().ToVersion);
    }
}
