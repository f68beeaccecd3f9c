namespace Ads.Data;

/// <summary>One row of the AdRewardSettings table: a placement's permission stock, refill, daily cap and multiplier.</summary>
public struct AdRewardSettingsData
{
    public EAdTarget Target;
    public int MaxCount;
    /// <summary>Shipped in the table; no rule reads it.</summary>
    public int RestoreStep;
    /// <summary>Seconds per restored permission; below 1 the stock never refills.</summary>
    public int RecoveryTime;
    public int DailyLimit;
    public float RewardValue;
}
