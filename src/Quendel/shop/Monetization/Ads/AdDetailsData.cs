/*
 * Holds the revenue and labels of one shown ad as mutable fields; texts start empty, Currency as
 * USD, and UserRewardId is null until set.
 */
namespace Monetization.Ads;

/// <summary>The revenue of one displayed advertisement, for analytics.</summary>
public sealed class AdDetailsData
{
    public string AdPlatform = "";
    public string AdSource = "";
    public string AdUnitName = "";
    public string AdFormat = "";
    public double Value;
    public string Currency = "USD";
    public string Precision = "";
    public EMechanicName MechanicName;
    public EMechanicDetail MechanicDetails;
    public EAdFormat EAdFormat;
    public string? UserRewardId;
}
