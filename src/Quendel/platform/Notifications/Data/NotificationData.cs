namespace Notifications.Data;

/// <summary>A saved record of a sent notification; the time is the local fire time after the spacing rules.</summary>
public sealed class NotificationData
{
    public NotificationType Type = NotificationType.None;
    public DateTime DateTime = DateTime.MinValue;
    public int Id = -1;
    public NotificationStatus Status = NotificationStatus.None;
}
