namespace ItemVisuals.Data;

/// <summary>The icon and name of a special offer by its type.</summary>
public sealed record SpecialOfferVisual : ItemVisual
{
    public SpecialOfferVisual(string? localizedName, Sprite? icon) : base(localizedName, EItemType.SpecialOffer) => this.icon = icon;

    public Sprite? icon { get; }
}
