/*
 * Gives callers a read-only view of the notification log next to the methods that change it, so
 * that a list edit goes through a call that also raises OnNotificationsSentChanged.
 */
namespace Notifications.Interfaces;

public interface INotificationsStorage
{
    event Action OnModelUpdated;
    event Action<DateTime>? OnLastNotificationTimeChanged;
    event Action<int>? OnNotificationsThisDayChanged;
    event Action<IReadOnlyList<NotificationData>>? OnNotificationsSentChanged;

    DateTime LastNotificationTime { get; }
    int NotificationsThisDay { get; }
    IReadOnlyList<NotificationData> NotificationsSent { get; }

    void SetLastNotificationTime(DateTime time);
    void SetNotificationsThisDay(int count);
    void SetNotificationsSent(List<NotificationData> list);
    void AddSentNotification(NotificationData data);
    void RemoveSentNotification(NotificationData data);
}
