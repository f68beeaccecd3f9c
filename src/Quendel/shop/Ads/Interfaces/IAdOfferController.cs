namespace Ads.Interfaces;

/// <summary>Offers to multiply a reward by watching an advertisement (or at once with premium).</summary>
public interface IAdOfferController
{
    /// <summary>The multiplied rewards after a watched ad, the given ones after a failed one, null when nothing was offered or the offer was refused.</summary>
    Task<List<RewardContainer>?> TryShowRewardMultiplierOffer(RewardContainer reward, EAdTarget target, CurrencyOpArgs args);

    Task<List<RewardContainer>?> TryShowRewardMultiplierOffer(List<RewardContainer> rewards, EAdTarget target, List<CurrencyOpArgs> args);

    Task ShowCustomOffer(EAdTarget target);

    void Hide();
}
