namespace Ads.Interfaces;

/// <summary>Uses a placement's permission, shows the rewarded advertisement and grants the extra part of multiplied rewards.</summary>
public interface IAdRewardController
{
    /// <summary>The multiplied rewards after a watched ad, the given ones otherwise.</summary>
    Task<List<RewardContainer>> Handle(RewardContainer rewardData, EAdTarget adTarget, bool shouldSkipAd, CurrencyOpArgs args, float customMultiplier = float.NaN);

    Task<List<RewardContainer>> Handle(List<RewardContainer> rewardData, EAdTarget adTarget, bool shouldSkipAd, List<CurrencyOpArgs> args, float customMultiplier = float.NaN);

    /// <summary>The custom operation: true when the ad succeeded and the placement's own effect was applied.</summary>
    Task<bool> Handle(EAdTarget adTarget, bool shouldSkipAd);
}
