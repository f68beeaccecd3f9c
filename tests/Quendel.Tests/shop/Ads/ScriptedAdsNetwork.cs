/*
 * Replaces the ad network with one that shows nothing and answers before the method returns. A
 * test sets Answer, and Loaded for readiness, and reads Shows, which ShowRewardedAsync alone
 * fills; the callback versions leave no record.
 */
using Analytics.Data;
using Monetization.Ads;

namespace Quendel.Tests.AdRewards;

/// <summary>An ad network whose rewarded shows answer at once with <see cref="Answer"/>; skipped ads always succeed.</summary>
internal sealed class ScriptedAdsNetwork : IAdsNetwork
{
    public bool Answer { get; set; } = true;
    public bool Loaded { get; set; } = true;
    public List<(string rewardId, EMechanicName name, EMechanicDetail detail, bool skip)> Shows { get; } = new();

    /// <summary>
    /// Empty accessors satisfy the interface; subscribers are discarded and no revenue is reported.
    /// </summary>
    public event Action<AdDetailsData>? OnAdRevenuePaid { add { } remove { } }
    public event Action<AdDetailsData>? OnAdInterstitialRevenuePaid { add { } remove { } }

    public EMediationSource MediationSource => EMediationSource.Undefined;

    public void Init() { }

    public void Tick() { }

    public bool IsLoaded(AdType type) => Loaded && type == AdType.Reward;

    public void ShowInterstitial(Action<InterstitialAdEvent> callback) => callback(new InterstitialAdEvent { success = Answer });

    public void ShowRewarded(Action<RewardAdEvent> callback, string rewardId, EMechanicName mechanicName, EMechanicDetail mechanicDetail) =>
        callback(new RewardAdEvent { success = Answer });

    public Task<RewardAdEvent> ShowRewardedAsync(string rewardId, EMechanicName mechanicName, EMechanicDetail mechanicDetail, bool shouldSkipAd)
    {
        // Recorded whatever the result, skipped shows included, so tests can check the skip flag.
        Shows.Add((rewardId, mechanicName, mechanicDetail, shouldSkipAd));
        return Task.FromResult(new RewardAdEvent { success = shouldSkipAd || Answer });
    }
}
