/// <summary>Registers the database's procedural icons in the sprite catalogue and remembers their ids for the developer screen.</summary>
public static class VornDBIcons
{
    // Registered in one game's catalogue.
    private static readonly Zorodes.Engine.ContextLocal<List<string>> IdsOfGame = new(static () => new());
    private static List<string> Ids => IdsOfGame.Value;

    static VornDBIcons()
    {
        // A fresh boot starts a new catalogue, so the list starts over with it.
        Zorodes.Engine.PlayerLoop.Resetting += static () => Ids.Clear();
    }

    /// <summary>Ids registered by the database, in authored order.</summary>
    public static IReadOnlyList<string> RegisteredIds => Ids;

    /// <summary>Registers each icon as a lazy factory; colours resolve through the database's own palette.</summary>
    public static void Register(AssetCatalog catalog, IReadOnlyList<VornIconEntry> icons, Func<string, Color> resolveColor)
    {
        // Built-in icons (currencies, shapes) are shared by the database's lists, so make sure they exist.
        if (!catalog.Sprites.Contains(SpriteIds.White)) ProceduralArt.RegisterBuiltIns(catalog);
        Icons.Implementations.ItemIcons.Register(catalog);
        foreach (var icon in icons)
        {
            var entry = icon;
            // A second load of the same database keeps the sprites already painted.
            if (catalog.Sprites.Contains(entry.Id)) continue;
            catalog.Sprites.Register(entry.Id, () => VornIconPainter.Paint(entry, resolveColor(entry.Color), resolveColor(entry.GlyphColor)));
            Ids.Add(entry.Id);
        }
    }
}
