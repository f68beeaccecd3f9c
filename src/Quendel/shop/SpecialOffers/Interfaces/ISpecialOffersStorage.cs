namespace SpecialOffers.Interfaces;

/// <summary>The saved special offers; every setter and list change saves and asks for a cloud upload, even when nothing changes.</summary>
public interface ISpecialOffersStorage : IPlayerDataStorage
{
    int NotEnoughOfferStreak { get; set; }

    /// <summary>UTC time the not-enough offer was last shown.</summary>
    DateTime LastNotEnoughOffer { get; set; }

    bool IsStarterPackOffered { get; set; }

    /// <summary>The first stored record whose payload holds the type's exact name anywhere.</summary>
    bool TryGetSpecialOfferInfo(ESpecialOfferType type, out RewardContainer? offer);

    RewardContainer? GetSpecialOfferInfo(ESpecialOfferType type);

    void AddSpecialOfferInfo(RewardContainer offer);

    /// <summary>Removes that very record object.</summary>
    void RemoveSpecialOfferInfo(RewardContainer offer);
}
