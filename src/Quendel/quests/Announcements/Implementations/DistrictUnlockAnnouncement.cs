namespace Announcements.Implementations;

/// <summary>The next district can be entered; the press opens the district completion screen.</summary>
public sealed class DistrictUnlockAnnouncement(int districtId) : IAnnounceable
{
    public int DistrictId { get; } = districtId;
    public EAnnouncementType Type => EAnnouncementType.DistrictUnlock;

    public Action? OnClickAction => static () =>
    {
        if (GameUI.inst?.areaCompletionScreen is DistrictArea.Views.AreaCompletionScreen screen) screen.ShowAnimated();
    };

    public Action? OnHideCallback { get; set; }
    public string TitleKey => "Main/announcement.district.title";
    public string SubtitleKey => "Main/announcement.district.subtitle";
}
