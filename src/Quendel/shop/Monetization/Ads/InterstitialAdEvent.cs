namespace Monetization.Ads;

/// <summary>The result of one interstitial.</summary>
public sealed class InterstitialAdEvent
{
    public bool success;
    public string? error;
}
