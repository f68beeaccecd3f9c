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
        SaturatingMath.Add(a.recieveCount, b.recieveCount),
        SaturatingMath.Add(a.level, b.level),
        SaturatingMath.Add(a.upgradeCount, b.upgradeCount),
        SaturatingMath.Add(a.mergeCount, b.mergeCount));
}
