namespace SpecialOffers.Implementations;

/// <summary>Finds an offer's record among the catalogue's special offers by the type written first in its payload.</summary>
public sealed class SpecialOfferDataProvider : ISpecialOfferDataProvider
{
    private readonly Lazy<ILootboxDataProvider?> _catalogue;

    public SpecialOfferDataProvider(Lazy<ILootboxDataProvider?> catalogue) => _catalogue = catalogue;

    public RewardContainer? GetSpecialOfferInfo(ESpecialOfferType type)
    {
        var offers = _catalogue.Value?.WithType(EItemType.SpecialOffer);
        if (offers is null) return null;
        foreach (var offer in offers)
        {
            if (offer?.Payload is not { Count: > 0 } payload) continue;
            if (Enum.TryParse<ESpecialOfferType>(payload[0], ignoreCase: false, out var named) && named == type) return offer;
        }
        return null;
    }
}
