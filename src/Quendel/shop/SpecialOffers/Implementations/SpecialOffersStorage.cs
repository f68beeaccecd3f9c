using PlayerData.Implementations;
using SpecialOffers.Interfaces;
using SpecialOffers.Models;

namespace SpecialOffers.Implementations;

/// <summary>The saved special-offer flags.</summary>
public sealed class SpecialOffersStorage : AbstractPlayerDataStorage<SpecialOffersModel>, ISpecialOffersStorage
{
    public bool IsStarterPackOffered
    {
        get => Model.IsStarterPackOffered;
        set => ChangeModel(value, static (m, v) => m.IsStarterPackOffered = v);
    }

    public DateTime LastNotEnoughOffer
    {
        get => Model.LastNotEnoughOffer;
        set => ChangeModel(DateTime.SpecifyKind(value, DateTimeKind.Utc), static (m, v) => m.LastNotEnoughOffer = v);
    }

    public int NotEnoughOfferStreak
    {
        get => Model.NotEnoughOfferStreak;
        set => ChangeModel(value, static (m, v) => m.NotEnoughOfferStreak = v);
    }
}
