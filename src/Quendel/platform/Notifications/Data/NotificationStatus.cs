/*
 * New records start at None; only Delivered ones count toward the daily cap.
 */
namespace Notifications.Data;

public enum NotificationStatus
{
    None = 0,
    Scheduled = 1,
    Delivered = 2,
}
