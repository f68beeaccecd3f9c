namespace Zorodes.Engine.Assets;

/// <summary>The item icons every screen uses, each in its item's colour.</summary>
public static class BuiltInIcons
{
    public static readonly IconDefinition Rub = new("icons/rub", "rub", BadgeShape.Round, PaletteNames.Green, ShapeKind.Rouble, PaletteNames.Text);
    public static readonly IconDefinition Usd = new("icons/usd", "usd", BadgeShape.Round, PaletteNames.Blue, ShapeKind.Dollar, PaletteNames.Text);
    public static readonly IconDefinition Seeds = new("icons/seeds", "seeds", BadgeShape.RoundedSquare, PaletteNames.Legendary, ShapeKind.Sprout, PaletteNames.Text);
    public static readonly IconDefinition Energy = new("icons/energy", "energy", BadgeShape.Round, PaletteNames.Accent, ShapeKind.Bolt, PaletteNames.TextDark);
    public static readonly IconDefinition Exp = new("icons/exp", "exp", BadgeShape.Round, PaletteNames.Epic, ShapeKind.Star, PaletteNames.Text);
    public static readonly IconDefinition Authority = new("icons/authority", "authority", BadgeShape.RoundedSquare, PaletteNames.Red, ShapeKind.Shield, PaletteNames.Text);
    public static readonly IconDefinition Tickets = new("icons/tickets", "tickets", BadgeShape.RoundedSquare, PaletteNames.PanelLight, ShapeKind.Ticket, PaletteNames.Accent);
    public static readonly IconDefinition Coin = new("icons/coin", "coin", BadgeShape.Round, PaletteNames.Legendary, ShapeKind.Coin, PaletteNames.Accent);
    public static readonly IconDefinition Heart = new("icons/heart", "heart", BadgeShape.Round, PaletteNames.Red, ShapeKind.Heart, PaletteNames.Text);
    public static readonly IconDefinition Check = new("icons/check", "check", BadgeShape.Round, PaletteNames.Green, ShapeKind.Check, PaletteNames.Text);
    public static readonly IconDefinition Cross = new("icons/cross", "cross", BadgeShape.Round, PaletteNames.Red, ShapeKind.Cross, PaletteNames.Text);
    public static readonly IconDefinition Plus = new("icons/plus", "plus", BadgeShape.Round, PaletteNames.Green, ShapeKind.Plus, PaletteNames.Text);
    public static readonly IconDefinition Arrow = new("icons/arrow", "arrow", BadgeShape.Round, PaletteNames.Blue, ShapeKind.Arrow, PaletteNames.Text);

    public static IReadOnlyList<IconDefinition> All { get; } = [Rub, Usd, Seeds, Energy, Exp, Authority, Tickets, Coin, Heart, Check, Cross, Plus, Arrow];
}
