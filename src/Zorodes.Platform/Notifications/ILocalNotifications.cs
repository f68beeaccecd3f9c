namespace Zorodes.Platform.Notifications;

/// <summary>
/// The device's local notifications: channels, scheduling by id, cancelling, and delivery. On the desktop a due
/// notification is delivered by <see cref="CheckDue"/>, which raises <see cref="Due"/> for the game's toast.
/// </summary>
public interface ILocalNotifications
{
    /// <summary>Granted unless the player refused it.</summary>
    bool HasPermission { get; }

    event Action<ScheduledNotification>? Due;

    Task<bool> RequestPermissionAsync();

    void RegisterChannel(NotificationChannel channel);

    NotificationChannel? GetChannel(string id);

    /// <summary>
    /// Schedules, replacing a pending one of the same id; an id of zero or less asks for a new one.
    /// Returns the id, or -1 when nothing was scheduled (unknown channel, no permission).
    /// </summary>
    int Schedule(string channelId, int id, string title, string text, DateTime fireUtc, string? smallIcon = null, string? largeIcon = null);

    /// <summary>Removes a notification, pending or delivered.</summary>
    void Cancel(int id);

    void CancelAll();

    /// <summary>The pending notifications, soonest first.</summary>
    IReadOnlyList<ScheduledNotification> GetScheduled();

    NotificationState GetState(int id);

    /// <summary>Delivers every pending notification due at utcNow: returns them, soonest first, and raises Due for each.</summary>
    IReadOnlyList<ScheduledNotification> CheckDue(DateTime utcNow);
}
