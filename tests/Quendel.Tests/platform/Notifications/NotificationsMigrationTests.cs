/*
 * Runs the notifications migration on small hand-written legacy objects and reads the result:
 * values under lower-case legacy keys must arrive under capitalised ones.
 */
using Newtonsoft.Json.Linq;
using Notifications.Implementations;

namespace Quendel.Tests.Notifications;

public sealed class NotificationsMigrationTests
{
    [Fact]
    public void The_legacy_counters_and_records_come_over_and_a_bad_time_counts_as_never()
    {
        var legacy = JObject.Parse("""
            { "lastNotificationTime": "2024-03-09 18:30:00Z", "notificationsThisDay": 2,
              "notificationsSent": [ { "Type": "Energy", "DateTime": "2024-03-09T18:30:00", "Id": 5, "Status": "Delivered" } ] }
            """);
        var migration = new NotificationsMigration_1_36_0();

        var data = migration.Migrate(new JObject(), legacy);
        // An unreadable time and two absent keys: the result must still hold all three entries, as
        // DateTime.MinValue, 0 and an empty array.
        var broken = migration.Migrate(new JObject(), JObject.Parse("""{ "lastNotificationTime": "soon" }"""));

        // DateTime equality ignores Kind, so this checks that the clock time 18:30 was not shifted
        // to a local zone.
        Assert.Equal(new DateTime(2024, 3, 9, 18, 30, 0), (DateTime)data["LastNotificationTime"]!);
        Assert.Equal(2, (int)data["NotificationsThisDay"]!);
        Assert.Equal(5, (int)data["NotificationsSent"]![0]!["Id"]!);
        Assert.Equal(DateTime.MinValue, (DateTime)broken["LastNotificationTime"]!);
        Assert.Equal(0, (int)broken["NotificationsThisDay"]!);
        Assert.Empty((JArray)broken["NotificationsSent"]!);
    }
}
