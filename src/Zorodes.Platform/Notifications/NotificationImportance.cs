/*
 * Ranks a channel's importance; saved by member name, so renaming one makes files that hold the
 * old name unreadable.
 */
namespace Zorodes.Platform.Notifications;

public enum NotificationImportance
{
    None,
    Min,
    Low,
    Default,
    High,
}
