namespace Monetization.Ads;

/// <summary>The ad keys of one store flavour.</summary>
public sealed class StoreKeys
{
    public string SdkKey { get; set; } = "";
    public string InterstitialUnitId { get; set; } = "";
    public string RewardedUnitId { get; set; } = "";
}
