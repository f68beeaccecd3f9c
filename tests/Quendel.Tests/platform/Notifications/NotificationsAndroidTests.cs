/*
 * Drives the Android notification backend over a LocalNotifications service that keeps its file in
 * a temporary directory, with shown notifications collected as strings. Make builds the pair, and
 * a test steps Init's enumerator to its end before it sends anything. Time passes either by
 * advancing the shared Clock or by handing CheckDue a later moment. Callers give local times while
 * the service holds UTC, so both sides are checked.
 */
using Notifications.Data;
using Notifications.Implementations;
using Quendel.Tests.Scheduling;
using Zorodes.Platform;
using Zorodes.Platform.Notifications;

namespace Quendel.Tests.Notifications;

public sealed class NotificationsAndroidTests : FrameTestBase
{
    private readonly string _dir = Directory.CreateTempSubdirectory("notif").FullName;
    private readonly List<string> _toasts = new();

    public override void Dispose()
    {
        base.Dispose();
        // A directory that can't be deleted because of an IOException is left behind, so clean-up
        // doesn't fail a test that passed.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private (Notifications_Android Backend, LocalNotifications Service) Make(StandInFaults? faults = null)
    {
        var service = new LocalNotifications(Path.Combine(_dir, "notifications.json"), faults ?? new StandInFaults());
        return (new Notifications_Android(service, _toasts.Add), service);
    }

    [Fact]
    public void Start_up_registers_the_default_channel_and_reports_ready()
    {
        var (backend, service) = Make();
        var done = 0;

        var routine = backend.Init(() => done++);
        // No coroutine runner is involved, so the start-up is stepped by hand until it ends.
        while (routine.MoveNext()) { }

        Assert.Equal(1, done);
        Assert.Equal(("Notifications", "Common notifications", NotificationImportance.Default),
            (service.GetChannel("default")!.Name, service.GetChannel("default")!.Description, service.GetChannel("default")!.Importance));
    }

    [Fact]
    public void A_local_fire_time_reaches_the_service_as_utc_once_and_shows_as_a_toast_when_due()
    {
        Clock.LocalOffset = TimeSpan.FromHours(3);
        var (backend, service) = Make();
        var routine = backend.Init(() => { });
        while (routine.MoveNext()) { }
        var local = TimeManager.Now.AddMinutes(30);

        var id = backend.SendNotification("Title", "Energy is full", local, 41001);

        Assert.Equal(41001, id);
        var scheduled = Assert.Single(service.GetScheduled());
        // The local time is 3 h 30 min ahead of UtcNow. Converted once it is 30 minutes ahead;
        // unconverted it would fire three hours late, and converted twice it would lie 2 h 30 min
        // in the past.
        Assert.Equal(Clock.UtcNow.AddMinutes(30), scheduled.FireUtc);
        Assert.Equal(DateTimeKind.Utc, scheduled.FireUtc.Kind);
        Assert.Equal(NotificationStatus.Scheduled, backend.GetNotificationStatus(id));

        // One minute early nothing shows; at exactly the fire time it does, so the due check
        // includes its limit.
        service.CheckDue(Clock.UtcNow.AddMinutes(29));
        Assert.Empty(_toasts);
        service.CheckDue(Clock.UtcNow.AddMinutes(30));
        Assert.Equal(["Title\nEnergy is full"], _toasts);
        Assert.Equal(NotificationStatus.Delivered, backend.GetNotificationStatus(id));
        backend.ClearAllNotifications();
        // Clearing also forgets delivered ids, so a status has to be read before the clear.
        Assert.Equal(NotificationStatus.None, backend.GetNotificationStatus(id));
    }

    [Fact]
    public void Without_an_explicit_id_the_service_assigns_one()
    {
        var (backend, _) = Make();
        var routine = backend.Init(() => { });
        while (routine.MoveNext()) { }

        var first = backend.SendNotification("T", "a", TimeManager.Now.AddHours(1), -1);
        var second = backend.SendNotification("T", "b", TimeManager.Now.AddHours(2), -1);

        Assert.True(first > 0 && second > 0 && first != second);
    }

    [Fact]
    public void A_notification_that_came_due_while_the_game_was_closed_is_not_shown_at_the_next_start()
    {
        var (backend, service) = Make();
        var routine = backend.Init(() => { });
        while (routine.MoveNext()) { }
        var id = backend.SendNotification("Title", "Energy is full", TimeManager.Now.AddMinutes(30), -1);
        Clock.Advance(TimeSpan.FromHours(3));

        // The notification is two and a half hours overdue at this first check. It still becomes
        // Delivered, but without a toast, unlike one checked at its exact fire time.
        service.CheckDue(Clock.UtcNow);

        Assert.Empty(_toasts);
        Assert.Equal(NotificationStatus.Delivered, backend.GetNotificationStatus(id));
    }
}
