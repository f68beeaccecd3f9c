/*
 * Groups notifications so that the daily cap and clearing work per type.
 */
namespace Notifications.Data;

public enum NotificationType
{
    None = 0,
    Energy = 1,
    Dailies = 2,
    FortuneWheel = 3,
    OfflineBonus = 4,
}
