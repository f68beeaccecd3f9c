using Ads.Data;
using Rewards.Data;

namespace Ads.Interfaces;

/// <summary>Offers to multiply a reward by watching an advertisement.</summary>
public interface IAdOfferController
{
    /// <summary>The extra rewards the player took, or null when nothing was offered or the offer was refused.</summary>
    Task<List<RewardContainer>?> TryShowRewardMultiplierOffer(RewardContainer reward, EAdTarget target, CurrencyOpArgs args);
}
