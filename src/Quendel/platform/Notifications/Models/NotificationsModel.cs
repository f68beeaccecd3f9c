namespace Notifications.Models;

/// <summary>What the notifications scheduler sent; the first two members only come over from the old save.</summary>
public sealed class NotificationsModel
{
    public string Version = "1.36.0";
    public DateTime LastNotificationTime = DateTime.MinValue;
    public int NotificationsThisDay;
    public List<NotificationData> NotificationsSent = new();
}
