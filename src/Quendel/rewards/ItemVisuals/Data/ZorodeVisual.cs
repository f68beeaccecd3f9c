namespace ItemVisuals.Data;

/// <summary>A concrete zorode: the card a card widget draws and the zorode's name.</summary>
public sealed record ZorodeVisual : ItemVisual
{
    public ZorodeVisual(ZorodeCardDrawerData cardDrawerData, string? localizedName) : base(localizedName, EItemType.ConcreteZorode) =>
        CardDrawerData = cardDrawerData;

    public ZorodeCardDrawerData CardDrawerData { get; }
}
