namespace Announcements.Interfaces;

/// <summary>A message for the top banner: its texts, and what a press on it leads to.</summary>
public interface IAnnounceable
{
    EAnnouncementType Type { get; }
    Action? OnClickAction { get; }
    Action? OnHideCallback { get; set; }
    string TitleKey { get; }
    string SubtitleKey { get; }
}
