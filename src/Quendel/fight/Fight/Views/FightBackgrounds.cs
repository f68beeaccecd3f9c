namespace Fight.Views;

/// <summary>
/// The painted fight yards: each district paints its yards in its own colours, one layout per yard of the district;
/// a fight with no district art gets the yard of its index. Cached once painted.
/// </summary>
public static class FightBackgrounds
{
    public const int LocationCount = 4;

    /// <summary>How many yard layouts a district's colours are painted in.</summary>
    public const int LayoutCount = 3;

    private static readonly (string ground, string wall, string accent)[] Looks =
    [
        ("#5B6474", "#3A4363", "#F9C83C"),
        ("#6B5B4B", "#4A3B33", "#E76F51"),
        ("#4F6B5A", "#2F4A3C", "#8BD3A8"),
        ("#5E5470", "#3C3350", "#B46BFF"),
    ];

    // The sprites belong to one game's asset catalogue, so each game keeps its own.
    private static readonly ContextLocal<Dictionary<(int look, int layout), Sprite>> CacheOfGame = new(static () => new());
    private static Dictionary<(int look, int layout), Sprite> Cache => CacheOfGame.Value;

    // A fresh boot paints its yards again, as it does all its other art.
    static FightBackgrounds() => PlayerLoop.Resetting += static () => Cache.Clear();

    /// <summary>
    /// Paints, on first use, every district fight location the art list names and the catalogue lacks: all in the
    /// district's colours, each yard of the district in a layout of its own.
    /// </summary>
    public static void RegisterAll(AssetCatalog catalog, Decoration.Data.MapAdditionalArtsBundle? arts)
    {
        if (arts is null) return;
        foreach (var art in arts._fightLocations)
        {
            for (var i = 0; i < art.FightLocations.Count; i++)
            {
                var id = art.FightLocations[i];
                if (string.IsNullOrEmpty(id) || catalog.Sprites.Contains(id)) continue;
                var (look, layout) = (art.MapId, i);
                catalog.Sprites.Register(id, () => Get(look, layout));
            }
        }
    }

    /// <summary>The location's backdrop; an index outside the list wraps round, so every district has one.</summary>
    public static Sprite Get(int locationIndex) => Get(locationIndex, 0);

    /// <summary>The yard in the colours of <paramref name="look"/> (a district) and the layout of <paramref name="layout"/>; both wrap round.</summary>
    public static Sprite Get(int look, int layout)
    {
        var key = (Wrap(look, LocationCount), Wrap(layout, LayoutCount));
        if (Cache.TryGetValue(key, out var s)) return s;
        return Cache[key] = Paint(key.Item1, key.Item2);
    }

    private static int Wrap(int i, int count) => ((i % count) + count) % count;

    // Painted when first drawn (the fight scene is built long before a fight), and let go of once uploaded.
    // Layouts: the wall's windows (how many, the first's left edge, their pitch and width) and the ground's lines (how many, how far apart).
    private static readonly (int windows, float left, float pitch, float width, int lines, float spacing)[] Layouts =
        [(4, 14f, 62f, 40f, 6, 24f), (3, 24f, 80f, 48f, 4, 34f), (5, 10f, 49f, 34f, 8, 18f)];

    private static Sprite Paint(int look, int layout)
    {
        const int w = 256, h = 256;
        var name = layout == 0 ? "fight/location_" + look : "fight/location_" + look + "_" + layout;
        return Sprite.Create(PixelCanvas.DeferredTexture(w, h, name, () =>
        {
            var (ground, wall, accent) = Looks[look];
            var (windows, left, pitch, width, lines, spacing) = Layouts[layout];
            var canvas = new PixelCanvas(w, h, Color.FromHex(ground));
            canvas.Fill(new RoundedRectShape(new Rect(0f, 0f, w, 96f), 0f), Color.FromHex(wall));
            for (var k = 0; k < windows; k++)
                canvas.Fill(new RoundedRectShape(new Rect(left + k * pitch, 22f, width, 46f), 4f), Color.FromHex(accent).WithAlpha(0.55f));
            for (var k = 0; k < lines; k++)
                canvas.Fill(new RoundedRectShape(new Rect(0f, 120f + k * spacing, w, 3f), 1f), Color.FromHex(wall).WithAlpha(0.35f));
            canvas.Fill(new CircleShape(w * 0.5f, 176f, 64f), Color.FromHex(accent).WithAlpha(0.12f));
            return canvas;
        }), 16f);
    }
}
