using PlayerData.Interfaces;

namespace SpecialOffers.Interfaces;

/// <summary>The saved special-offer flags; every setter saves.</summary>
public interface ISpecialOffersStorage : IPlayerDataStorage
{
    bool IsStarterPackOffered { get; set; }

    /// <summary>UTC time the not-enough offer was last shown.</summary>
    DateTime LastNotEnoughOffer { get; set; }

    int NotEnoughOfferStreak { get; set; }
}
