namespace SpecialOffers.Data;

/// <summary>The special offers; reward records name them.</summary>
public enum ESpecialOfferType
{
    StarterPack = 0,
    PremiumPack = 1,
}
