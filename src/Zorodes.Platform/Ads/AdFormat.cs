/*
 * Decides which event set and ready set an ad uses.
 */
namespace Zorodes.Platform.Ads;

public enum AdFormat
{
    Rewarded,
    Interstitial,
}
