/*
 * Checks the rules NotificationsManager applies between a request and the backend: a daily cap per
 * type, a minimum lead time, a gap between notifications and a window of allowed hours. The
 * constructor fixes the clock and these limits, Attach connects the recording backend, and each
 * request is then judged by what the backend was sent and what NotificationsStorage holds. Storage
 * and backend are separate on purpose, since a record can outlive a clear and a forced send leaves
 * no record. Deliveries from earlier are seeded straight into storage before Attach, because the
 * manager measures them from there.
 */
using Notifications.Data;
using Notifications.Implementations;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.Notifications;

public sealed class NotificationsManagerTests : FrameTestBase
{
    // A local morning well inside the hour window, with a device three hours ahead of UTC.
    private static readonly DateTime Now = new(2024, 3, 10, 10, 0, 0, DateTimeKind.Local);
    private readonly NotificationsStorage _storage = TestServices.Bind(new NotificationsStorage());
    private readonly FakeNotifications _backend = new();
    private readonly NotificationsManager _manager;

    public NotificationsManagerTests()
    {
        // The offset and the UTC time must agree with Now: 07:00 UTC plus three hours is 10:00
        // local. Change one and the others have to follow.
        Clock.LocalOffset = TimeSpan.FromHours(3);
        Clock.UtcNow = new DateTime(2024, 3, 10, 7, 0, 0, DateTimeKind.Utc);
        _manager = TestServices.Bind(NotificationsManager.Create());
        _manager.Storage = _storage;
        _manager._minHour = 9;
        _manager._maxHour = 21;
        _manager._minMinutesBeforeSend = 15;
        _manager._minMinutesAfterLast = 180;
        _manager._maxNotificationsPerDay = 3;
    }

    /// <summary>
    /// No frame runs after this. The fake calls back on the first step of its enumerator, so the
    /// manager has to be ready when Init returns, as the tests schedule at once.
    /// </summary>
    private void Attach() => _manager.Init(_backend);

    private static NotificationArgs Ask(NotificationType type, DateTime time, int id = -1) => new() { Type = type, Text = "t", DateTime = time, Id = id };

    /// <summary>
    /// Writes the record past the manager, so none of the cap, gap or hour rules touch the seeded
    /// time.
    /// </summary>
    private void Delivered(NotificationType type, DateTime time, int id) =>
        _storage.AddSentNotification(new NotificationData { Type = type, DateTime = time, Id = id, Status = NotificationStatus.Delivered });

    [Fact]
    public void Three_energy_reminders_delivered_today_drop_later_energy_requests_but_no_other_kind()
    {
        Delivered(NotificationType.Energy, Now.AddHours(-3), 1);
        Delivered(NotificationType.Energy, Now.AddHours(-2), 2);
        Delivered(NotificationType.Energy, Now.AddHours(-1), 3);
        Attach();

        _manager.ScheduleNotification(Ask(NotificationType.Energy, Now.AddHours(1)));
        _manager.ScheduleNotification(Ask(NotificationType.Dailies, Now.AddHours(1)));

        // Three deliveries fill the Energy cap of 3, so that request never reaches the backend.
        // The cap counts per type, which lets the Dailies request through.
        var sent = Assert.Single(_backend.Sent);
        Assert.Equal(NotificationType.Dailies, _storage.NotificationsSent[^1].Type);
        Assert.Equal(sent.Id, _storage.NotificationsSent[^1].Id);
        // Three seeded records plus the Dailies one: the dropped Energy request left no record
        // either.
        Assert.Equal(4, _storage.NotificationsSent.Count);
    }

    [Fact]
    public void Yesterdays_deliveries_are_forgotten_at_the_next_measuring_and_the_cap_lifts()
    {
        // These fall at 13:00, 14:00 and 15:00 yesterday, enough to fill the cap if the day were
        // not looked at.
        for (var i = 1; i <= 3; i++) Delivered(NotificationType.Energy, Now.Date.AddDays(-1).AddHours(12 + i), i);
        Attach();

        _manager.ScheduleNotification(Ask(NotificationType.Energy, Now.AddHours(1)));

        Assert.Single(_backend.Sent);
        Assert.Equal(0, _manager.DeliveredCount(NotificationType.Energy));
        // The one record left is the new request, so old deliveries are removed from storage and
        // not merely left out of the count.
        Assert.Single(_storage.NotificationsSent);
    }

    [Theory]
    [InlineData(300, 900)]      // 5 minutes ahead moves to the lead time
    [InlineData(320, 920)]      // the dropped fraction of a minute is carried along
    [InlineData(0, 900)]        // energy already full asks for now
    [InlineData(-600, 900)]     // a time in the past
    [InlineData(1200, 1200)]    // far enough ahead stays
    public void A_request_too_soon_moves_to_the_lead_time(int secondsAhead, int sentSecondsAhead)
    {
        Attach();

        _manager.ScheduleNotification(Ask(NotificationType.Energy, Now.AddSeconds(secondsAhead)));

        // The lead time is 15 minutes, or 900 seconds. 320 seconds is 5 whole minutes and 20
        // seconds; ten minutes are added to reach 15, which gives 920. A moved time can therefore
        // lie up to a minute beyond the lead time.
        Assert.Equal(Now.AddSeconds(sentSecondsAhead), Assert.Single(_backend.Sent).Time);
    }

    [Fact]
    public void Requests_without_an_id_are_spaced_by_the_gap_and_the_offline_bonus_id_neither_waits_nor_moves_it()
    {
        Attach();

        _manager.ScheduleNotification(Ask(NotificationType.Energy, Now.AddMinutes(20)));
        _manager.ScheduleNotification(Ask(NotificationType.OfflineBonus, Now.AddMinutes(120), 41001));
        _manager.ScheduleNotification(Ask(NotificationType.Dailies, Now.AddMinutes(60)));

        // Dailies asks for minute 60 but must wait 180 minutes after Energy at 20, which gives
        // 200. The bonus stays at 120 although it is inside that gap, and it doesn't count as the
        // last one, or Dailies would land at 300.
        Assert.Equal([Now.AddMinutes(20), Now.AddMinutes(120), Now.AddMinutes(200)], _backend.Sent.Select(s => s.Time));
        Assert.Equal(41001, _backend.Sent[1].Id);
    }

    [Fact]
    public void A_new_offline_bonus_request_replaces_the_undelivered_record_of_its_id()
    {
        Attach();

        _manager.ScheduleNotification(Ask(NotificationType.OfflineBonus, Now.AddMinutes(30), 41001));
        _manager.ScheduleNotification(Ask(NotificationType.OfflineBonus, Now.AddMinutes(50), 41001));

        // The second request has the same explicit id, so it takes the place of the first record
        // instead of adding one. Its time stays at minute 50, as requests with an id don't wait
        // for the gap.
        var record = Assert.Single(_storage.NotificationsSent);
        Assert.Equal((41001, Now.AddMinutes(50)), (record.Id, record.DateTime));
    }

    [Theory]
    [InlineData(22, 30, 1, 9, 30)]  // past the window: next day at the first hour, same minutes
    [InlineData(23, 10, 1, 9, 10)]
    [InlineData(21, 59, 0, 21, 59)] // the last hour still counts
    [InlineData(32, 45, 1, 9, 45)]  // tomorrow before the window: the first hour of that day
    public void Times_outside_the_hour_window_move_into_it(int wantedHour, int wantedMinute, int days, int hour, int minute)
    {
        Attach();

        // Hours count from today's midnight, so 32:45 is 08:45 tomorrow. That is before hour 9 and
        // becomes 09:45 of the same day, not of the day after. The upper limit compares the hour
        // alone, which is why 21:59 passes with a maximum of 21.
        _manager.ScheduleNotification(Ask(NotificationType.Energy, Now.Date.AddHours(wantedHour).AddMinutes(wantedMinute)));

        Assert.Equal(Now.Date.AddDays(days).AddHours(hour).AddMinutes(minute), Assert.Single(_backend.Sent).Time);
    }

    [Fact]
    public void A_forced_notification_goes_at_exactly_the_given_time_with_the_default_title_and_leaves_no_record()
    {
        Attach();
        // 23:30 is past the last allowed hour, so a scheduled request would have been moved to the
        // next morning.
        var late = Now.Date.AddHours(23).AddMinutes(30);

        // Built without Ask so that the title stays unset and the default key has to be filled in.
        _manager.ForceNotification(new NotificationArgs { Type = NotificationType.Energy, Text = "now", DateTime = late });
        _manager.ScheduleNotification(Ask(NotificationType.Energy, Now.AddMinutes(20)));

        Assert.Equal((NotificationsManager.DefaultTitleKey, late), (_backend.Sent[0].Title, _backend.Sent[0].Time));
        // The ordinary request keeps its own time and is the one record, so a forced send doesn't
        // take part in the gap.
        Assert.Equal(Now.AddMinutes(20), _backend.Sent[1].Time);
        Assert.Single(_storage.NotificationsSent);
    }

    [Fact]
    public void Regaining_focus_measures_delivery_before_cancelling_what_is_pending_and_resets_the_sent_gap()
    {
        Attach();
        _manager.ScheduleNotification(Ask(NotificationType.Energy, Now.AddMinutes(20)));
        _manager.ScheduleNotification(Ask(NotificationType.Dailies, Now.AddMinutes(30)));
        // Only the first notification is reported as delivered. The second has no entry, so the
        // fake answers None for it.
        _backend.Statuses[_backend.Sent[0].Id] = NotificationStatus.Delivered;
        // The difference is compared, not the total, so clears made during start-up don't matter.
        var clearsBefore = _backend.ClearedAll;

        PlayerLoop.SendFocus(true);

        Assert.Equal(clearsBefore + 1, _backend.ClearedAll);
        Assert.Equal(1, _manager.DeliveredCount(NotificationType.Energy));
        // Measuring has to come before the clear because a backend may forget delivered ids when
        // it clears all, as the Android one does. The delivery would then be lost to the cap and
        // the gap.
        Assert.Equal([NotificationStatus.Delivered, NotificationStatus.None], _storage.NotificationsSent.Select(r => r.Status));
        // The sent gap starts again, but the delivered one still spaces the next.
        _manager.ScheduleNotification(Ask(NotificationType.Dailies, Now.AddMinutes(20)));
        // Counted from the delivery at minute 20, the gap gives 200. The cancelled Dailies had
        // been moved to 200 as well; if it still counted, this request would go to 380.
        Assert.Equal(Now.AddMinutes(200), _backend.Sent[^1].Time);
    }

    [Fact]
    public void Clearing_a_type_cancels_its_records_but_keeps_the_delivered_ones_for_the_cap()
    {
        Delivered(NotificationType.Energy, Now.AddHours(-1), 7);
        Attach();
        _manager.ScheduleNotification(Ask(NotificationType.Energy, Now.AddMinutes(200)));
        _manager.ScheduleNotification(Ask(NotificationType.OfflineBonus, Now.AddMinutes(200), 41001));

        _manager.ClearNotificationsByType(NotificationType.Energy);

        // Both Energy ids are cleared on the backend, the delivered one included. In storage,
        // record 7 stays because the cap counts it, and the bonus is left alone as another type.
        Assert.Equal([7, _backend.Sent[0].Id], _backend.Cleared);
        Assert.Equal([7, 41001], _storage.NotificationsSent.Select(r => r.Id));
    }

    [Fact]
    public void Before_a_backend_is_attached_requests_and_clears_do_nothing_and_say_so_once()
    {
        // Attach is left out on purpose: all four calls must return without throwing.
        _manager.ScheduleNotification(Ask(NotificationType.Energy, Now.AddHours(1)));
        _manager.ClearNotificationsByType(NotificationType.Energy);
        _manager.ForceNotification(Ask(NotificationType.None, Now));
        _manager.ClearNotificationsById(-1);

        Assert.Empty(_storage.NotificationsSent);
        // Four ignored calls produce one warning between them, so a missing backend doesn't flood
        // the log.
        Assert.Single(Logs.Warnings, w => w.Contains("[NotificationsManager]", StringComparison.Ordinal));
    }

    [Fact]
    public void On_the_backend_that_does_nothing_the_start_up_never_finishes()
    {
        Delivered(NotificationType.Energy, Now.AddHours(-3), 1);
        _manager.Init(new Notifications_Dummy());

        Assert.False(_manager.HasInit);
        // The seeded delivery is in storage but not counted, as deliveries are measured only once
        // start-up has finished.
        Assert.Equal(0, _manager.DeliveredCount(NotificationType.Energy));
    }

    [Fact]
    public void The_records_reach_the_saved_file_with_their_kinds_by_name()
    {
        Attach();
        _manager.ScheduleNotification(Ask(NotificationType.OfflineBonus, Now.AddMinutes(30), 41001));

        var json = global::PlayerData.Implementations.SaveJson.Serialize(_storage.GetData(), typeof(global::Notifications.Models.NotificationsModel));

        // Saved by name, a kind doesn't depend on the numeric order of the enum.
        Assert.Contains("\"Type\": \"OfflineBonus\"", json);
        Assert.Contains("\"Id\": 41001", json);
    }

    [Fact]
    public void The_developer_commands_schedule_force_and_replace_the_offline_reminder()
    {
        Attach();

        // The commands are static and take no manager, so they act on the one bound in the
        // constructor.
        global::DevTools.Views.DevScreen.Cmd_ScheduleNotification(23, 30, "late", force: true);
        global::DevTools.Views.DevScreen.Cmd_ScheduleNotificationIn(0, "soon", force: false);
        _manager.ScheduleNotification(Ask(NotificationType.OfflineBonus, Now.AddHours(5), 41001));
        global::DevTools.Views.DevScreen.Cmd_OfflineBonusNotificationIn(7200, "bonus", force: false);

        // The forced one goes at 23:30 untouched. Zero seconds is taken as one second, and the
        // lead time then adds 15 minutes to it.
        Assert.Equal([Now.Date.AddHours(23).AddMinutes(30), Now.AddSeconds(1).AddMinutes(15), Now.AddHours(5)], _backend.Sent.Take(3).Select(s => s.Time));
        Assert.Contains(41001, _backend.Cleared);
        // The forced send leaves no record, and the bonus command replaced the earlier reminder of
        // id 41001, so two records remain from four sends.
        Assert.Equal([NotificationType.None, NotificationType.OfflineBonus], _storage.NotificationsSent.Select(r => r.Type));
        Assert.Equal("bonus", _backend.Sent[^1].Text);
    }

    [Fact]
    public void The_developer_commands_are_refused_before_the_backend_starts()
    {
        // Without Attach the command throws, where the manager itself would only ignore the
        // request.
        Assert.Throws<Zorodes.Engine.DevConsole.ConsoleRefusedException>(() => global::DevTools.Views.DevScreen.Cmd_ScheduleNotificationIn(10, "x", false));
    }
}
