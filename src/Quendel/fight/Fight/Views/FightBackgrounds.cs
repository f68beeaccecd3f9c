using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace Fight.Views;

/// <summary>One painted backdrop per fight location: a street yard in its own colours, cached once painted.</summary>
public static class FightBackgrounds
{
    public const int LocationCount = 4;

    private static readonly (string ground, string wall, string accent)[] Looks =
    [
        ("#5B6474", "#3A4363", "#F9C83C"),
        ("#6B5B4B", "#4A3B33", "#E76F51"),
        ("#4F6B5A", "#2F4A3C", "#8BD3A8"),
        ("#5E5470", "#3C3350", "#B46BFF"),
    ];

    // The sprites belong to one game's asset catalogue, so each game keeps its own.
    private static readonly ContextLocal<Dictionary<int, Sprite>> CacheOfGame = new(static () => new());
    private static Dictionary<int, Sprite> Cache => CacheOfGame.Value;

    // A fresh boot paints its yards again, as it does all its other art.
    static FightBackgrounds() => PlayerLoop.Resetting += static () => Cache.Clear();

    /// <summary>Paints, on first use, every district fight location the art list names and the catalogue lacks.</summary>
    public static void RegisterAll(AssetCatalog catalog, Decoration.Data.MapAdditionalArtsBundle? arts)
    {
        if (arts is null) return;
        foreach (var art in arts._fightLocations)
        {
            for (var i = 0; i < art.FightLocations.Count; i++)
            {
                var id = art.FightLocations[i];
                if (string.IsNullOrEmpty(id) || catalog.Sprites.Contains(id)) continue;
                var look = art.MapId * 3 + i;
                catalog.Sprites.Register(id, () => Get(look));
            }
        }
    }

    /// <summary>The location's backdrop; an index outside the list wraps round, so every district has one.</summary>
    public static Sprite Get(int locationIndex)
    {
        var i = ((locationIndex % LocationCount) + LocationCount) % LocationCount;
        if (Cache.TryGetValue(i, out var s)) return s;
        return Cache[i] = Paint(i);
    }

    // Painted when first drawn (the fight scene is built long before a fight), and let go of once uploaded.
    private static Sprite Paint(int i)
    {
        const int w = 256, h = 256;
        return Sprite.Create(PixelCanvas.DeferredTexture(w, h, "fight/location_" + i, () =>
        {
            var (ground, wall, accent) = Looks[i];
            var canvas = new PixelCanvas(w, h, Color.FromHex(ground));
            canvas.Fill(new RoundedRectShape(new Rect(0f, 0f, w, 96f), 0f), Color.FromHex(wall));
            for (var k = 0; k < 4; k++)
                canvas.Fill(new RoundedRectShape(new Rect(14f + k * 62f, 22f, 40f, 46f), 4f), Color.FromHex(accent).WithAlpha(0.55f));
            for (var k = 0; k < 6; k++)
                canvas.Fill(new RoundedRectShape(new Rect(0f, 120f + k * 24f, w, 3f), 1f), Color.FromHex(wall).WithAlpha(0.35f));
            canvas.Fill(new CircleShape(w * 0.5f, 176f, 64f), Color.FromHex(accent).WithAlpha(0.12f));
            return canvas;
        }), 16f);
    }
}
