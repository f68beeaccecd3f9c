namespace Achievements.Data;

/// <summary>Where an achievement stands; None when it has no record.</summary>
public enum EAchievementState
{
    None = 0,
    Active = 1,
    Completed = 2,
    Claimed = 3,
}
