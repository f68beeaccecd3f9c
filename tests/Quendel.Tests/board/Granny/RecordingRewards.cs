using Ads.Data;
using Ads.Interfaces;
using Rewards.Data;
using Rewards.Interfaces;

namespace Quendel.Tests.Granny;

/// <summary>Records claims, offers and popups; the offer answers with <see cref="OfferAnswer"/>.</summary>
internal sealed class RecordingRewards : IRewardController, IAdOfferController, IRewardPopupController
{
    public List<(RewardContainer reward, CurrencyOpArgs? args, bool silent, float modifier)> Claims { get; } = new();
    public List<(RewardContainer reward, EAdTarget target)> Offers { get; } = new();
    public List<RewardContainer> Shown { get; } = new();
    public List<RewardContainer>? OfferAnswer { get; set; }

    public void Claim(RewardContainer reward, CurrencyOpArgs? args, List<CurrencyOpArgs>? multipleArgs, bool silent, float modifier) =>
        Claims.Add((reward, args, silent, modifier));

    public Task<List<RewardContainer>?> TryShowRewardMultiplierOffer(RewardContainer reward, EAdTarget target, CurrencyOpArgs args)
    {
        Offers.Add((reward, target));
        return Task.FromResult(OfferAnswer);
    }

    public Task Show(RewardContainer reward)
    {
        Shown.Add(reward);
        return Task.CompletedTask;
    }

    public Task Show(List<RewardContainer> rewards)
    {
        Shown.AddRange(rewards);
        return Task.CompletedTask;
    }
}
