using Achievements.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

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
        var data = new Achievements.Views.NewAchievementWindowData { achievement = achievement };
        // A second announcement while the window is up replaces the first one on screen.
        if (window.rootIsActive)
        {
            window.data = data;
            window.Draw().Forget();
        }
        else window.Open(data);
    }
}
