using Ads.Data;
using Ads.Interfaces;
using Rewards.Data;

namespace Ads.Implementations;

/// <summary>The desktop build has no rewarded advertisements, so no multiplier offer is ever shown.</summary>
public sealed class AdOfferController : IAdOfferController
{
    public Task<List<RewardContainer>?> TryShowRewardMultiplierOffer(RewardContainer reward, EAdTarget target, CurrencyOpArgs args) =>
        Task.FromResult<List<RewardContainer>?>(null);
}
