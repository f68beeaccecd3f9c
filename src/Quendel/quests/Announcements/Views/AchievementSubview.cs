/*
 * Shows the badge of a completed achievement, loaded by the id the announcement gives as ImageId;
 * the image is tested only after the load, when the sprite is assigned.
 */
namespace Announcements.Views;

public sealed class AchievementSubview : AnnouncementSubview
{
    public override EAnnouncementType AnnouncementType => EAnnouncementType.Achievement;

    public override async Task Setup(IAnnounceable announcement)
    {
        if (announcement is not AchievementAnnouncement achievement) return;
        var badge = await AchievementImageRefs.LoadBadge(Game.inst?.achievementImageRefs ?? new AssetReference(AchievementImageRefs.Key), achievement.ImageId);
        if (_image is not null) _image.sprite = badge;
    }
}
