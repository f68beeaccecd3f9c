/*
 * Checks that local notifications are scheduled, delivered, cancelled and kept on disk. The
 * constructor registers the default channel on the test's own services, and a restart is imitated
 * by building a second set of services over the same data folder, so what that set reports has to
 * come from the saved file. The pinned clock does not move here; time passes only through the
 * moment handed to CheckDue.
 */
using Zorodes.Platform.Notifications;

namespace Zorodes.Platform.Tests.Notifications;

public sealed class LocalNotificationsTests : PlatformTestBase
{
    private static readonly NotificationChannel Default = new("default", "Notifications", NotificationImportance.Default) { Description = "Common notifications" };

    private ILocalNotifications Notes => Services.Notifications;

    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts with this channel registered
    /// in its own empty folder.
    /// </summary>
    public LocalNotificationsTests() => Notes.RegisterChannel(Default);

    [Fact]
    public void ScheduledNotificationsSurviveARestart()
    {
        var energy = Notes.Schedule("default", -1, "Zorodes", "Energy is full", Now.AddHours(2));
        var bonus = Notes.Schedule("default", 41001, "Zorodes", "Offline bonus", Now.AddMinutes(30), smallIcon: "icon_small");

        var restarted = NewServices().Notifications;

        Assert.Equal(41001, bonus);
        Assert.Equal(Default, restarted.GetChannel("default"));
        // The list comes back by fire time, not by order of scheduling: the bonus at 12:30
        // precedes the energy at 14:00, although energy was scheduled first.
        Assert.Equal(
            [new ScheduledNotification(bonus, "default", "Zorodes", "Offline bonus", Now.AddMinutes(30)) { SmallIcon = "icon_small" },
             new ScheduledNotification(energy, "default", "Zorodes", "Energy is full", Now.AddHours(2))],
            restarted.GetScheduled());
        // DateTime equality compares ticks and ignores Kind, so the records above could match even
        // if the reload lost the UTC mark.
        Assert.Equal(DateTimeKind.Utc, restarted.GetScheduled()[0].FireUtc.Kind);
    }

    [Fact]
    public void DueNotificationsAreDeliveredOnceEvenAcrossARestart()
    {
        var soon = Notes.Schedule("default", -1, "t", "soon", Now.AddMinutes(10));
        var later = Notes.Schedule("default", -1, "t", "later", Now.AddHours(1));
        var toasts = new List<string>();
        Notes.Due += n => toasts.Add(n.Text);

        // The fire time itself counts as due: with a notification set for 12:10, 12:09 finds
        // nothing, 12:10 delivers it, and 12:11 finds nothing because it is already delivered.
        Assert.Empty(Notes.CheckDue(Now.AddMinutes(9)));
        Assert.Equal(soon, Assert.Single(Notes.CheckDue(Now.AddMinutes(10))).Id);
        Assert.Empty(Notes.CheckDue(Now.AddMinutes(11)));

        var restarted = NewServices().Notifications;
        Assert.Equal(NotificationState.Delivered, restarted.GetState(soon));
        Assert.Equal(NotificationState.Scheduled, restarted.GetState(later));
        Assert.Equal(later, Assert.Single(restarted.CheckDue(Now.AddDays(1))).Id);
        Assert.Empty(restarted.CheckDue(Now.AddDays(2)));
        // The handler was attached to the first services only, so the later notification,
        // delivered by the restarted set, is not among the toasts.
        Assert.Equal(["soon"], toasts);
    }

    [Fact]
    public void SameIdReplacesThePendingOneAndNewIdsDoNotCollide()
    {
        Notes.Schedule("default", 41001, "t", "first", Now.AddHours(1));
        Notes.Schedule("default", 41001, "t", "second", Now.AddHours(3));
        // Both 0 and -1 ask for a generated id. These two plus the single entry left under 41001
        // make the three pending ones counted below.
        var ids = new[] { Notes.Schedule("default", 0, "t", "a", Now), Notes.Schedule("default", -1, "t", "b", Now) };

        Assert.Equal("second", Notes.GetScheduled().Single(n => n.Id == 41001).Text);
        Assert.Equal(3, Notes.GetScheduled().Count);
        Assert.Equal(2, ids.Distinct().Count());
        Assert.All(ids, id => Assert.True(id > 0));
    }

    [Fact]
    public void CancelForgetsPendingAndDeliveredNotifications()
    {
        var delivered = Notes.Schedule("default", -1, "t", "a", Now);
        var pending = Notes.Schedule("default", -1, "t", "b", Now.AddHours(1));
        var other = Notes.Schedule("default", -1, "t", "c", Now.AddHours(2));
        // Delivers only the first one, so the cancels below cover one delivered and one pending
        // notification.
        Notes.CheckDue(Now);

        Notes.Cancel(delivered);
        Notes.Cancel(pending);
        Assert.Equal(NotificationState.Unknown, Notes.GetState(delivered));
        Assert.Equal(NotificationState.Unknown, Notes.GetState(pending));
        Assert.Equal(NotificationState.Scheduled, Notes.GetState(other));

        Notes.CancelAll();
        Assert.Empty(NewServices().Notifications.GetScheduled());
    }

    [Fact]
    public void LocalFireTimesAreKeptAsUtc()
    {
        var local = new DateTime(2025, 3, 1, 22, 30, 0, DateTimeKind.Local);

        Notes.Schedule("default", 7, "t", "x", local);

        Assert.Equal(local.ToUniversalTime(), Notes.GetScheduled()[0].FireUtc);
    }

    [Theory]
    [InlineData("unknown channel")]
    [InlineData(nameof(StandInFaults.DenyNotificationPermission))]
    public async Task NothingIsScheduledWithoutAChannelOrPermission(string scenario)
    {
        var channel = scenario == "unknown channel" ? "missing" : "default";
        // Only one obstacle is present per case: with the unknown channel the permission is still
        // granted, and with the permission denied the channel is the registered one.
        Faults.DenyNotificationPermission = scenario == nameof(StandInFaults.DenyNotificationPermission);

        Assert.Equal(!Faults.DenyNotificationPermission, await Notes.RequestPermissionAsync());
        Assert.Equal(-1, Notes.Schedule(channel, -1, "t", "x", Now));
        Assert.Empty(Notes.GetScheduled());
    }

    [Fact]
    public void BrokenFileStartsEmptyAndIsRewritten()
    {
        // JSON cut off in the middle of an entry. It replaces the file after the constructor has
        // used it, so the next set of services is the one that reads it.
        File.WriteAllText(Services.Paths.NotificationsFile, "{ \"Scheduled\": [ { \"Id\": ");

        var notes = NewServices().Notifications;
        Assert.Empty(notes.GetScheduled());
        // The channel has to be registered again, because Schedule answers -1 for a channel it
        // does not know.
        notes.RegisterChannel(Default);
        var id = notes.Schedule("default", -1, "t", "x", Now);

        Assert.Equal(NotificationState.Scheduled, NewServices().Notifications.GetState(id));
    }
}
