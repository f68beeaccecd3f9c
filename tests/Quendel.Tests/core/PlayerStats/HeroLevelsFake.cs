/*
 * Gives the experience tests a small fixed level table, with the current level worked out from the
 * stored experience on each call.
 */
using PlayerStats.Data;
using PlayerStats.Interfaces;

namespace Quendel.Tests.PlayerStats;

/// <summary>A three-row hero table over the stats' experience: levels 1, 2, 3 at 0, 100 and 250.</summary>
public sealed class HeroLevelsFake(IPlayerStatsStorage stats) : IHeroLevelTable
{
    /// <summary>
    /// Rows must stay in ascending order of experience, because the last match wins.
    /// </summary>
    private static readonly (int Level, int Exp, HeroLevelRewards Rewards)[] Rows =
    [
        (1, 0, new HeroLevelRewards(1, 10, 0)),
        (2, 100, new HeroLevelRewards(5, 200, 1)),
        (3, 250, new HeroLevelRewards(20, 500, 3)),
    ];

    public int GetCurrentHeroLevel()
    {
        var experience = stats.GetIntStat(EPlayerStat.Experience);
        // Stays 0 if experience is negative; 100 exactly gives level 2.
        var level = 0;
        foreach (var row in Rows)
            if (row.Exp <= experience) level = row.Level;
        return level;
    }

    /// <summary>
    /// An unknown level yields the default rewards value.
    /// </summary>
    public HeroLevelRewards GetLevelRewards(int level) => Rows.FirstOrDefault(r => r.Level == level).Rewards;
}
