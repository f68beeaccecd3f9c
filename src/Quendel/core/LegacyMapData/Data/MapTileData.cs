/*
 * Groups the counters of one tile and merges two records field by field through SaturatingMath.
 */
namespace LegacyMapData.Data;

/// <summary>What happened on one tile of a district.</summary>
public struct MapTileData
{
    public int passCount;
    public int reachCount;
    public int bought;
    public int claimed;
    public int level;
    public int upgradeCount;
    public int reclaimCount;

    /// <summary>Takes the stop count before the pass count, the reverse of the member order.</summary>
    public MapTileData(int reachCount, int passCount, int bought, int claimed, int level, int upgradeCount, int reclaimCount)
    {
        this.passCount = passCount;
        this.reachCount = reachCount;
        this.bought = bought;
        this.claimed = claimed;
        this.level = level;
        this.upgradeCount = upgradeCount;
        this.reclaimCount = reclaimCount;
    }

    /// <summary>
    /// Arguments must follow the constructor's order, reachCount first; all are ints, so a swap
    /// would still compile. Levels are summed too: 2 and 3 give 5, so a merged level is a total,
    /// not one tile's level.
    /// </summary>
    public static MapTileData operator +(MapTileData a, MapTileData b) => new(
        SaturatingMath.Add(a.reachCount, b.reachCount),
        SaturatingMath.Add(a.passCount, b.passCount),
        SaturatingMath.Add(a.bought, b.bought),
        SaturatingMath.Add(a.claimed, b.claimed),
        SaturatingMath.Add(a.level, b.level),
        SaturatingMath.Add(a.upgradeCount, b.upgradeCount),
        SaturatingMath.Add(a.reclaimCount, b.reclaimCount));
}
