namespace Monetization.Ads;

/// <summary>The advertisement format as analytics reports it.</summary>
public enum EAdFormat
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
    Native = 3,
}
