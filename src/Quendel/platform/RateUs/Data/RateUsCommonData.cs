namespace RateUs.Data;

/// <summary>The four minimums a player must reach before being asked for a review; the first RateUs row.</summary>
public sealed class RateUsCommonData
{
    public int MinSessionMinutes;
    public int MinHeroLevel;
    public int MinZorodeCount;
    public int MinZorodeLevel;
}
