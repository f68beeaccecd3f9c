namespace SpecialOffers.Data;

/// <summary>The picture of one offer type.</summary>
[Serializable]
public sealed class SpecialOfferIconInfo
{
    public Sprite? Icon;
    public ESpecialOfferType Type;
}
