/*
 * Describes a notification channel, which LocalNotifications finds and replaces by exact Id and
 * saves as JSON.
 */
namespace Zorodes.Platform.Notifications;

public sealed record NotificationChannel(string Id, string Name, NotificationImportance Importance)
{
    public string Description { get; init; } = "";
}
