/*
 * Answers GetState; Unknown also covers notifications cancelled or trimmed from the delivered
 * list.
 */
namespace Zorodes.Platform.Notifications;

public enum NotificationState
{
    Unknown,
    Scheduled,
    Delivered,
}
