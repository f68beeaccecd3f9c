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
        set
        {
            Model.IsStarterPackOffered = value;
            InvokeOnChange(this);
        }
    }

    public DateTime LastNotEnoughOffer
    {
        get => Model.LastNotEnoughOffer;
        set
        {
            Model.LastNotEnoughOffer = DateTime.SpecifyKind(value, DateTimeKind.Utc);
            InvokeOnChange(this);
        }
    }

    public int NotEnoughOfferStreak
    {
        get => Model.NotEnoughOfferStreak;
        set
        {
            Model.NotEnoughOfferStreak = value;
            InvokeOnChange(this);
        }
    }
}
