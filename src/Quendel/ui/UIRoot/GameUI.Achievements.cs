/// <summary>The HUD's achievement pieces: the new-achievement window and the top banner of announcements.</summary>
public sealed partial class GameUI
{
    public Achievements.Views.NewAchievementWindow? newAchievementWindow;
    public Announcements.Views.NewAchievementView? newAchievementView;

    /// <summary>
    /// Tells the player an achievement is done, on the top banner. Without the banner the new-achievement window
    /// presents it, so the badge and the way to the claim are never missed.
    /// </summary>
    public void DrawAchievementAnnouncement(Achievement achievement)
    {
        Log.Info("[GameUI] Achievement completed: " + achievement.Id);
        if (newAchievementView.IsAlive())
        {
            newAchievementView!.Draw(new AchievementAnnouncement(achievement)).Forget();
            return;
        }
        var window = newAchievementWindow ??= Achievements.Views.NewAchievementWindow.Create(null);
        var data = new Achievements.Views.NewAchievementWindowData { achievement = achievement };
        // A second announcement while the window is up replaces the first one on screen.
        if (window.rootIsActive)
        {
            window.data = data;
            window.Draw().Forget();
        }
        else window.Open(data);
    }

    /// <summary>Draws an announcement on the top banner now; without the banner it is only logged.</summary>
    public void DrawAnnouncement(IAnnounceable announcement)
    {
        if (newAchievementView.IsAlive()) newAchievementView!.Draw(announcement).Forget();
        else Log.Warning($"[GameUI] No banner for the {announcement.Type} announcement");
    }

    /// <summary>Neither a pending announcement nor a banner survives a district change or a fight start.</summary>
    public static void ClearAnnouncements()
    {
        if (AnnouncementManager.HasInstance) AnnouncementManager.Instance!.ClearPendingAnnouncement();
        if (inst?.newAchievementView is { } view && view.IsAlive()) view.ClearCurrentAnnouncement();
    }
}
