using System.Numerics;
using ZorodeSkins.Data;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace ZorodeSkins.Views;

/// <summary>Paints a hero's head-and-shoulders portrait on a round badge, in the skin's cap and jacket colours.</summary>
public static class HeroPortraitArt
{
    public const int Size = 256;

    private static readonly Color Skin = Color.FromHex("#F2C29B");
    private static readonly Color Shirt = Color.FromHex("#F5F7FA");
    private static readonly Color Badge = Color.FromHex("#3A4363");

    /// <summary>Registers a painter for every skin whose icon is not in the catalogue yet; painting waits for first use.</summary>
    public static void RegisterAll(AssetCatalog catalog, IEnumerable<ZorodeSO?> skins)
    {
        foreach (var skin in skins)
        {
            if (skin is null) continue;
            if (string.IsNullOrEmpty(skin.iconId)) skin.iconId = "heroes/" + skin.VisualId;
            if (catalog.Sprites.Contains(skin.iconId)) continue;
            var cap = skin.CapColor;
            var jacket = skin.JacketColor;
            var id = skin.iconId;
            catalog.Sprites.Register(id, () => Paint(id, cap, jacket));
        }
    }

    /// <summary>The portrait, painted when first drawn or read; its pixels go once they are on the GPU.</summary>
    public static Sprite Paint(string name, Color cap, Color jacket) =>
        Sprite.Create(PixelCanvas.DeferredTexture(Size, Size, name, () => PaintCanvas(cap, jacket)));

    private static PixelCanvas PaintCanvas(Color cap, Color jacket)
    {
        var canvas = new PixelCanvas(Size, Size, Badge.WithAlpha(0f));
        const float c = Size * 0.5f;
        IShape badge = new CircleShape(c, c, c - 1f);
        canvas.Fill(badge, Badge);

        var shoulders = new RoundedRectShape(new Rect(40f, 176f, 176f, 140f), 56f);
        canvas.Fill(new IntersectShape(badge, shoulders), jacket);
        canvas.Fill(new IntersectShape(badge, new PolygonShape(new Vector2(104f, 178f), new Vector2(152f, 178f), new Vector2(128f, 236f))), Shirt);
        canvas.Fill(new RoundedRectShape(new Rect(110f, 140f, 36f, 46f), 12f), Skin);

        canvas.Fill(new CircleShape(c, 118f, 50f), Skin);
        // The crown is the top of a slightly larger circle, cut above the brow line.
        canvas.Fill(new IntersectShape(new CircleShape(c, 112f, 56f), new RoundedRectShape(new Rect(60f, 40f, 136f, 66f), 4f)), cap);
        canvas.Fill(new RoundedRectShape(new Rect(92f, 96f, 112f, 16f), 8f), cap);
        return canvas;
    }
}
