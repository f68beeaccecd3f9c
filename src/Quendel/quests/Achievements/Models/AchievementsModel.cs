namespace Achievements.Models;

/// <summary>The saved achievement records, one per achievement, in the order they were added.</summary>
public class AchievementsModel
{
    public string Version = "1.36.0";
    public List<AchievementData> AchievementsData = new();

    /// <summary>One achievement: its state (written by name) and its goal tracker's own progress object.</summary>
    public class AchievementData
    {
        public string Id = "";
        public Achievements.Data.EAchievementState State;
        public EventTrackerData? GoalData;
    }
}
