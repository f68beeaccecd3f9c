/*
 * Holds everything LocalNotifications saves, with property names serving as JSON keys; a null
 * PermissionGranted means permission was never requested, and NextId is only where the search for
 * a free id starts.
 */
namespace Zorodes.Platform.Notifications;

/// <summary>The shape of &lt;data&gt;/notifications.json.</summary>
internal sealed class NotificationsFile
{
    public int NextId { get; set; } = 1;
    public bool? PermissionGranted { get; set; }
    public List<NotificationChannel> Channels { get; set; } = new();
    public List<ScheduledNotification> Scheduled { get; set; } = new();
    public List<ScheduledNotification> Delivered { get; set; } = new();
}
