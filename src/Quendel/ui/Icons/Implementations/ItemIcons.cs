/*
 * Seven icon definitions are held as static data, and one call hands them to the asset catalog.
 * Register passes the same list to the sprite registration and to the text tag registration, so a
 * definition missing from that list gets neither.
 */
namespace Icons.Implementations;

/// <summary>The game's item icons (currencies, energy, experience, authority, tickets), each in its item's colour.</summary>
public static class ItemIcons
{
    public static readonly IconDefinition Rub = new("icons/rub", "rub", BadgeShape.Round, PaletteNames.Green, ShapeKind.Rouble, PaletteNames.Text);
    public static readonly IconDefinition Usd = new("icons/usd", "usd", BadgeShape.Round, PaletteNames.Blue, ShapeKind.Dollar, PaletteNames.Text);
    public static readonly IconDefinition Seeds = new("icons/seeds", "seeds", BadgeShape.RoundedSquare, PaletteNames.Legendary, ShapeKind.Sprout, PaletteNames.Text);
    public static readonly IconDefinition Energy = new("icons/energy", "energy", BadgeShape.Round, PaletteNames.Accent, ShapeKind.Bolt, PaletteNames.TextDark);
    public static readonly IconDefinition Exp = new("icons/exp", "exp", BadgeShape.Round, PaletteNames.Epic, ShapeKind.Star, PaletteNames.Text);
    public static readonly IconDefinition Authority = new("icons/authority", "authority", BadgeShape.RoundedSquare, PaletteNames.Red, ShapeKind.Shield, PaletteNames.Text);
    public static readonly IconDefinition Tickets = new("icons/tickets", "tickets", BadgeShape.RoundedSquare, PaletteNames.PanelLight, ShapeKind.Ticket, PaletteNames.Accent);
    /// <summary>
    /// Must stay below the definitions: static initializers run in textual order, so a list placed
    /// above them would collect unset values.
    /// </summary>
    public static IReadOnlyList<IconDefinition> All { get; } = [Rub, Usd, Seeds, Energy, Exp, Authority, Tickets];

    /// <summary>Registers every item icon, painted on first use, and its text tag (&lt;sprite name=rub&gt;).</summary>
    public static void Register(AssetCatalog catalog)
    {
        // One id stands for the whole set, so a repeated call with the same catalog registers
        // nothing twice.
        if (catalog.Sprites.Contains(Rub.Id)) return;
        ProceduralArt.RegisterIcons(catalog, All);
        // Not awaited, so Register can return before the text tags are ready.
        IconTextTags.RegisterAsync(catalog, All).Forget();
    }
}
