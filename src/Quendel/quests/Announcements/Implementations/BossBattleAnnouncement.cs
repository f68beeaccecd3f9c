namespace Announcements.Implementations;

/// <summary>A district boss ready to be fought; the press starts the fight.</summary>
public sealed class BossBattleAnnouncement(int mapId) : IAnnounceable
{
    public int MapId { get; } = mapId;
    public EAnnouncementType Type => EAnnouncementType.BossBattle;
    public Action? OnClickAction => () => BossController.Instance?.StartBossFight(MapId).Forget();
    public Action? OnHideCallback { get; set; }
    public string TitleKey => "Main/announcement.boss.title";
    public string SubtitleKey => "Main/announcement.boss.subtitle";
}
