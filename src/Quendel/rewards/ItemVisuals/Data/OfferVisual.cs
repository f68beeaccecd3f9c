namespace ItemVisuals.Data;

/// <summary>A special offer: its own icon and name, its price (null when none could be built) and the lootbox it sells.</summary>
public sealed record OfferVisual : ItemCommonVisualData
{
    public OfferVisual(ItemCommonVisualData offer, ItemCommonVisualData? price, LootboxVisual? lootbox, int daysToFinnishCountDown)
        : base(offer.LocalizedName, EItemType.SpecialOffer, offer.Amount, offer.Icons)
    {
        this.offer = offer;
        this.price = price;
        this.lootbox = lootbox;
        DaysToFinnishCountDown = daysToFinnishCountDown;
    }

    public ItemCommonVisualData offer { get; }
    public ItemCommonVisualData? price { get; }
    public LootboxVisual? lootbox { get; }
    public int DaysToFinnishCountDown { get; }
}
