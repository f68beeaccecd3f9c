using Achievements.Data;

namespace Achievements.Models;

/// <summary>The saved achievement records by id.</summary>
public class AchievementsModel
{
    public string Version = "1.36.0";
    public Dictionary<string, AchievementSaveData> Achievements = new();
}
