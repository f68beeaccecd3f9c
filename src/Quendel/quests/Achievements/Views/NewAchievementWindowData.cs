namespace Achievements.Views;

/// <summary>The achievement a new-achievement window presents.</summary>
public class NewAchievementWindowData : WindowData
{
    public Achievement? achievement;
}
