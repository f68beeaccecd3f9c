namespace BuildingVisuals.Data;

/// <summary>A kiosk, store or business as a reward; always reads Kiosk, as one subview draws every building.</summary>
public sealed record BuildingVisual : ItemVisual
{
    public BuildingVisual(Sprite? icon, string? localizedName)
        : base(localizedName, EItemType.Kiosk)
    {
        Icon = icon;
    }

    public Sprite? Icon { get; }
}
