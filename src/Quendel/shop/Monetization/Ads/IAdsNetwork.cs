/*
 * Lets game code request ads without knowing the mediation: a show answers through its callback or
 * awaited task, while revenue arrives separately through the events, possibly after that answer.
 */
namespace Monetization.Ads;

/// <summary>Every advertisement of the game: readiness, shows and their revenue.</summary>
public interface IAdsNetwork
{
    event Action<AdDetailsData> OnAdRevenuePaid;

    event Action<AdDetailsData> OnAdInterstitialRevenuePaid;

    EMediationSource MediationSource { get; }

    void Init();

    void Tick();

    bool IsLoaded(AdType type);

    void ShowInterstitial(Action<InterstitialAdEvent> callback);

    void ShowRewarded(Action<RewardAdEvent> callback, string rewardId, EMechanicName mechanicName, EMechanicDetail mechanicDetail);

    Task<RewardAdEvent> ShowRewardedAsync(string rewardId, EMechanicName mechanicName, EMechanicDetail mechanicDetail, bool shouldSkipAd);
}
