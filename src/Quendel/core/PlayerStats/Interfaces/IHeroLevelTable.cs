namespace PlayerStats.Interfaces;

/// <summary>The hero level table as the experience controller reads it; the hero controller provides it.</summary>
public interface IHeroLevelTable
{
    /// <summary>The level that the current experience stat reaches.</summary>
    int GetCurrentHeroLevel();

    /// <summary>The rewards of a level's row; zeros for a level without a row.</summary>
    HeroLevelRewards GetLevelRewards(int level);
}
