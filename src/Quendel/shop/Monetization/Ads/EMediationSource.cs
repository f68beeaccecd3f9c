/*
 * Names the mediation an IAdsNetwork runs on; Undefined is the value of an unset field.
 */
namespace Monetization.Ads;

public enum EMediationSource
{
    Undefined = 0,
    ApplovinMax = 1,
}
