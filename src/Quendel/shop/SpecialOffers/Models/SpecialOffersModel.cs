namespace SpecialOffers.Models;

/// <summary>The saved state of the special offers: the starter pack flag and the not-enough offer pacing.</summary>
public class SpecialOffersModel
{
    public string Version = "1.36.0";
    public bool IsStarterPackOffered;
    public DateTime LastNotEnoughOffer;
    public int NotEnoughOfferStreak;
}
