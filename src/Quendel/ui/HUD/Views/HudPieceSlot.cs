namespace HUD.Views;

/// <summary>Where a fixed piece of the board HUD is built: over the board, or in the bottom panel that hides with the dice row.</summary>
public enum HudPanel
{
    Map,
    Bottom,
}

/// <summary>
/// A feature's fixed piece of the board HUD (the shop button, the offers column, ...), as its installer binds it: the
/// place <see cref="HudLayout"/> gives it, the panel it is built in, its order among that panel's pieces (lower first,
/// so later ones draw over earlier ones) and how it is built. The HUD builds every bound piece and only places it.
/// </summary>
public sealed class HudPieceSlot(HudSlot place, HudPanel panel, int order, string name, Func<GameUI, RectTransform, RectTransform> build)
{
    public HudSlot Place { get; } = place;

    public HudPanel Panel { get; } = panel;

    public int Order { get; } = order;

    /// <summary>What the piece is called in logs.</summary>
    public string Name { get; } = name;

    /// <summary>Builds the piece under the given parent, binds it to the HUD, and returns the rect to place.</summary>
    public Func<GameUI, RectTransform, RectTransform> Build { get; } = build;

    public override string ToString() => $"{Name} ({Place})";
}
