namespace Announcements.Implementations;

/// <summary>A completed achievement; the press opens its card. The badge is named after the achievement's id.</summary>
public sealed class AchievementAnnouncement(Achievement achievement) : IAnnounceable
{
    public Achievement Achievement { get; } = achievement;
    public EAnnouncementType Type => EAnnouncementType.Achievement;
    public Action? OnClickAction => () => Achievement.ShowScreen(null, null);
    public Action? OnHideCallback { get; set; }
    public string TitleKey => "Main/announcement.achievement.title";
    public string SubtitleKey => "Main/announcement.achievement.subtitle";
    public string ImageId => Achievement.Id;
}
