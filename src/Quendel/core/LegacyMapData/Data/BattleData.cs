/*
 * Holds a win and a loss counter that add field by field through SaturatingMath.
 */
namespace LegacyMapData.Data;

/// <summary>Fights won and lost.</summary>
public struct BattleData
{
    public int winCount;
    public int loseCount;

    public BattleData(int winCount, int loseCount)
    {
        this.winCount = winCount;
        this.loseCount = loseCount;
    }

    /// <summary>
    /// Computed from the two counters on each read, so it stays out of the JSON.
    /// </summary>
    [JsonIgnore] public readonly int sum => SaturatingMath.Add(winCount, loseCount);

    public static BattleData operator +(BattleData a, BattleData b) =>
        new(SaturatingMath.Add(a.winCount, b.winCount), SaturatingMath.Add(a.loseCount, b.loseCount));
}
