namespace SpecialOffers.Models;

/// <summary>The saved special offers: the active offer records, the not-enough offer pacing and the once-only starter flag.</summary>
public class SpecialOffersModel
{
    public string Version = "1.36.0";

    /// <summary>The active offers, in the order they were added.</summary>
    public List<RewardContainer> SpecialOffers = new();

    public DateTime LastNotEnoughOffer = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);
    public int NotEnoughOfferStreak;
    public bool IsStarterPackOffered;
}
