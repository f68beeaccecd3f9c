using Achievements.Implementations;
using Zorodes.Engine;

/// <summary>The HUD's achievement pieces: the new-achievement window and the announcement of a completed achievement.</summary>
public sealed partial class GameUI
{
    public Achievements.Views.NewAchievementWindow? newAchievementWindow;

    /// <summary>
    /// Tells the player an achievement is done. Until the top banner exists the new-achievement window presents it,
    /// so the badge and the way to the claim are never missed.
    /// </summary>
    public void DrawAchievementAnnouncement(Achievement achievement)
    {
        Log.Info("[GameUI] Achievement completed: " + achievement.Id);
        var window = newAchievementWindow ??= Achievements.Views.NewAchievementWindow.Create(null);
        window.Open(new Achievements.Views.NewAchievementWindowData { achievement = achievement });
    }
}
