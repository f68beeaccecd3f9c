using Rewards.Data;
using Rewards.Implementations;
using SpecialOffers.Data;
using SpecialOffers.Interfaces;

namespace Quendel.Tests.Offers;

/// <summary>A reward catalogue holding the two offer records as the shipped table does: the type first, the box sold second.</summary>
internal sealed class OfferCatalogue : ISpecialOfferDataProvider
{
    public readonly Dictionary<ESpecialOfferType, RewardContainer> Records = new()
    {
        [ESpecialOfferType.StarterPack] = ItemRewardFactory.CreateOffer(ESpecialOfferType.StarterPack, "starter_pack_box"),
        [ESpecialOfferType.PremiumPack] = ItemRewardFactory.CreateOffer(ESpecialOfferType.PremiumPack, "premium_pack_box"),
    };

    public RewardContainer? GetSpecialOfferInfo(ESpecialOfferType type) => Records.GetValueOrDefault(type);
}
