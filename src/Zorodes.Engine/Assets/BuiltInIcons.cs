/*
 * Defines a small set of icons as data: ids, tag names, shapes and palette colour names, with no
 * pixels until IconFactory paints them. IconTextTags falls back to All when its caller passes no
 * list.
 */
namespace Zorodes.Engine.Assets;

/// <summary>The plain icons any screen may use; a game adds its own item icons beside them.</summary>
public static class BuiltInIcons
{
    public static readonly IconDefinition Coin = new("icons/coin", "coin", BadgeShape.Round, PaletteNames.Legendary, ShapeKind.Coin, PaletteNames.Accent);
    public static readonly IconDefinition Heart = new("icons/heart", "heart", BadgeShape.Round, PaletteNames.Red, ShapeKind.Heart, PaletteNames.Text);
    public static readonly IconDefinition Check = new("icons/check", "check", BadgeShape.Round, PaletteNames.Green, ShapeKind.Check, PaletteNames.Text);
    public static readonly IconDefinition Cross = new("icons/cross", "cross", BadgeShape.Round, PaletteNames.Red, ShapeKind.Cross, PaletteNames.Text);
    public static readonly IconDefinition Plus = new("icons/plus", "plus", BadgeShape.Round, PaletteNames.Green, ShapeKind.Plus, PaletteNames.Text);
    public static readonly IconDefinition Arrow = new("icons/arrow", "arrow", BadgeShape.Round, PaletteNames.Blue, ShapeKind.Arrow, PaletteNames.Text);

    /// <summary>
    /// Must stay below the icon fields: static initialisers run in textual order, so placed above
    /// them it would hold nulls. An icon left out of this list is not registered by default.
    /// </summary>
    public static IReadOnlyList<IconDefinition> All { get; } = [Coin, Heart, Check, Cross, Plus, Arrow];
}
