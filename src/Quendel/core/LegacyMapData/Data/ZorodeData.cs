namespace LegacyMapData.Data;

/// <summary>What happened to one zorode in a district; the misspelt member name is what saves carry.</summary>
public struct ZorodeData
{
    public int recieveCount;
    public int level;
    public int upgradeCount;
    public int mergeCount;

    public ZorodeData(int recieveCount, int level, int upgradeCount, int mergeCount)
    {
        this.recieveCount = recieveCount;
        this.level = level;
        this.upgradeCount = upgradeCount;
        this.mergeCount = mergeCount;
    }

    // Sums over districts add levels like any other counter.
    public static ZorodeData operator +(ZorodeData a, ZorodeData b) => new(
        unchecked(a.recieveCount + b.recieveCount),
        unchecked(a.level + b.level),
        unchecked(a.upgradeCount + b.upgradeCount),
        unchecked(a.mergeCount + b.mergeCount));
}
