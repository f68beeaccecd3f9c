namespace SpecialOffers.Interfaces;

/// <summary>An offer's record in the reward catalogue.</summary>
public interface ISpecialOfferDataProvider
{
    /// <summary>The first catalogue offer whose first payload entry names the type (by name or number); null when none.</summary>
    RewardContainer? GetSpecialOfferInfo(ESpecialOfferType type);
}
