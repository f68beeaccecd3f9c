/// <summary>The hero's level and where the experience stands between this level's and the next level's threshold.</summary>
public struct ExpInfo
{
    public int currentLevel;
    public int currentExp;
    public int startExp;
    public int endExp;

    /// <summary>The bar's fill; full at the last level, where the thresholds meet.</summary>
    public readonly float percent => endExp == startExp ? 1f : Math.Clamp((currentExp - startExp) / (float)(endExp - startExp), 0f, 1f);
}
