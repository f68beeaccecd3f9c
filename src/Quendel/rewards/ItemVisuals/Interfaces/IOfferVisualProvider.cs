namespace ItemVisuals.Interfaces;

/// <summary>Visuals of special-offer rewards.</summary>
public interface IOfferVisualProvider
{
    Task<OfferVisual?> GetOfferViewData(RewardContainer offerData);
}
