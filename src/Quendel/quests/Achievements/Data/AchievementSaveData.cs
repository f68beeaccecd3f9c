namespace Achievements.Data;

/// <summary>The saved record of one achievement.</summary>
public class AchievementSaveData
{
    public string Id = "";
    public EAchievementState State;
}
