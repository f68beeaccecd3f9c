/*
 * Matches an announcement to the banner subview that reports the same value.
 */
namespace Announcements.Data;

public enum EAnnouncementType
{
    Achievement = 0,
    BossBattle = 1,
    DistrictUnlock = 2,
}
