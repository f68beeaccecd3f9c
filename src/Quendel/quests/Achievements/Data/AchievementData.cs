/*
 * Holds the row as loaded: Rewards is still text here, while AchievementInfoData carries a list of
 * reward containers.
 */
namespace Achievements.Data;

/// <summary>One row of the Achievements table.</summary>
[Serializable]
public class AchievementData
{
    public string Id = "";
    public EEventTrackerType Goal;
    public string? GoalItem;
    public int GoalValue;
    public string Group = "";
    public string Image = "";
    public string? Rewards;
    public float AdvertismentMultiplier;
}
