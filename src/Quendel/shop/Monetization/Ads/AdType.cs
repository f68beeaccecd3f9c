/*
 * Picks the kind of ad a readiness check asks about; ApplovinMaxManager.IsLoaded answers false for
 * None.
 */
namespace Monetization.Ads;

public enum AdType
{
    None = 0,
    Interstitial = 1,
    Reward = 2,
}
