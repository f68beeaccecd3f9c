using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Assets;

/// <summary>
/// The generated UI art: rounded panels and buttons as 9-slice sprites, circles, badges, single shapes and icons.
/// Panels are white so an Image tints them with any palette colour. Each is painted when first drawn or read, and
/// lets go of its pixels once they are on the GPU.
/// </summary>
public static class ProceduralArt
{
    public const int PanelRadius = 28;
    public const int ButtonRadius = 20;
    public const int ShapeSize = 128;

    /// <summary>Width of the stretchable middle of a panel texture.</summary>
    private const int Middle = 8;

    /// <summary>
    /// A rounded rectangle of <paramref name="radius"/> px with 9-slice borders equal to the radius, so it stretches
    /// to any size while the corners keep their shape. An outline, when given, is painted inside the edge.
    /// </summary>
    public static Sprite RoundedPanel(string name, int radius, Color fill, Color? outline = null, float outlineWidth = 0f)
    {
        radius = Math.Max(1, radius);
        var size = 2 * radius + Middle;
        return Sliced(PixelCanvas.DeferredTexture(size, size, name, () =>
        {
            var shape = new RoundedRectShape(new Rect(0f, 0f, size, size), radius);
            var canvas = new PixelCanvas(size, size, (outline ?? fill).WithAlpha(0f));
            canvas.Fill(shape, fill);
            if (outline is { } o && outlineWidth > 0f) canvas.Fill(new OutlineShape(shape, outlineWidth), o);
            return canvas;
        }), radius);
    }

    /// <summary>
    /// A soft shadow for a panel of the given radius: opaque inside, fading to nothing over <paramref name="blur"/> px,
    /// sliced so the fade stays the same width at any size. Draw it under the panel, grown by the blur.
    /// </summary>
    public static Sprite PanelShadow(string name, int radius, int blur, Color color)
    {
        radius = Math.Max(1, radius);
        blur = Math.Max(1, blur);
        var inset = blur;
        var size = 2 * (radius + inset) + Middle;
        return Sliced(PixelCanvas.DeferredTexture(size, size, name, () =>
        {
            var canvas = new PixelCanvas(size, size, color.WithAlpha(0f));
            canvas.FillSoft(new RoundedRectShape(new Rect(inset, inset, size - 2 * inset, size - 2 * inset), radius), color, blur);
            return canvas;
        }), radius + inset);
    }

    public static Sprite Circle(string name, int diameter, Color fill, float outlineWidth = 0f)
    {
        diameter = Math.Max(2, diameter);
        return Sprite.Create(PixelCanvas.DeferredTexture(diameter, diameter, name, () =>
        {
            var canvas = new PixelCanvas(diameter, diameter, fill.WithAlpha(0f));
            var half = diameter * 0.5f;
            IShape circle = new CircleShape(half, half, half - 0.5f);
            canvas.Fill(outlineWidth > 0f ? new OutlineShape(circle, outlineWidth) : circle, fill);
            return canvas;
        }));
    }

    /// <summary>A plain badge of the given shape, for tinting.</summary>
    public static Sprite Badge(string name, BadgeShape badge, int size, Color fill)
    {
        size = Math.Max(2, size);
        return Sprite.Create(PixelCanvas.DeferredTexture(size, size, name, () =>
        {
            var canvas = new PixelCanvas(size, size, fill.WithAlpha(0f));
            var rect = new Rect(0.5f, 0.5f, size - 1f, size - 1f);
            IShape shape = badge == BadgeShape.Round
                ? new CircleShape(size * 0.5f, size * 0.5f, rect.width * 0.5f)
                : new RoundedRectShape(rect, rect.width * IconFactory.SquareCornerShare);
            canvas.Fill(shape, fill);
            return canvas;
        }));
    }

    public static Sprite Shape(ShapeKind kind, int size, Color color, string? name = null)
    {
        size = Math.Max(4, size);
        var sprite = Sprite.Create(PixelCanvas.DeferredTexture(size, size, name ?? SpriteIds.Shape(kind), () =>
        {
            var canvas = new PixelCanvas(size, size, color.WithAlpha(0f));
            // A small margin keeps anti-aliased edges inside the texture.
            var m = MathF.Max(1f, size * 0.02f);
            canvas.Fill(Shapes.Create(kind, new Rect(m, m, size - 2f * m, size - 2f * m)), color);
            return canvas;
        }));
        sprite.name = name ?? kind.ToString().ToLowerInvariant();
        return sprite;
    }

    public static Sprite Solid(string name, Color color)
    {
        var texture = new Texture2D(4, 4) { name = name };
        texture.Fill(color);
        texture.Apply();
        return Sprite.Create(texture);
    }

    /// <summary>
    /// Registers the built-in sprites under <see cref="SpriteIds"/> and every icon of <see cref="BuiltInIcons"/>;
    /// each is painted the first time someone asks for it, in the catalogue's palette at that moment.
    /// </summary>
    public static void RegisterBuiltIns(AssetCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        var white = Color.white;
        var sprites = catalog.Sprites;
        sprites.Register(SpriteIds.Panel, () => RoundedPanel(SpriteIds.Panel, PanelRadius, white));
        sprites.Register(SpriteIds.Button, () => RoundedPanel(SpriteIds.Button, ButtonRadius, white));
        sprites.Register(SpriteIds.PanelOutline, () => RoundedPanel(SpriteIds.PanelOutline, PanelRadius, white.WithAlpha(0f), white, 4f));
        sprites.Register(SpriteIds.ButtonOutline, () => RoundedPanel(SpriteIds.ButtonOutline, ButtonRadius, white.WithAlpha(0f), white, 4f));
        sprites.Register(SpriteIds.PanelShadow, () => PanelShadow(SpriteIds.PanelShadow, PanelRadius, 16, new Color(0f, 0f, 0f, 0.45f)));
        sprites.Register(SpriteIds.Circle, () => Circle(SpriteIds.Circle, 128, white));
        sprites.Register(SpriteIds.CircleOutline, () => Circle(SpriteIds.CircleOutline, 128, white, 6f));
        sprites.Register(SpriteIds.White, () => Solid(SpriteIds.White, white));
        sprites.Register(SpriteIds.BadgeRound, () => Badge(SpriteIds.BadgeRound, BadgeShape.Round, IconFactory.DefaultSize, white));
        sprites.Register(SpriteIds.BadgeSquare, () => Badge(SpriteIds.BadgeSquare, BadgeShape.RoundedSquare, IconFactory.DefaultSize, white));
        foreach (var kind in Enum.GetValues<ShapeKind>())
            sprites.Register(SpriteIds.Shape(kind), () => Shape(kind, ShapeSize, white));
        RegisterIcons(catalog, BuiltInIcons.All);
    }

    /// <summary>Registers each icon under its id, painted on first use in the catalogue's palette at that moment.</summary>
    public static void RegisterIcons(AssetCatalog catalog, IEnumerable<IconDefinition> icons)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        foreach (var icon in icons)
            catalog.Sprites.Register(icon.Id, () => IconFactory.Create(icon, catalog.Palette));
    }

    private static Sprite Sliced(Texture2D texture, int border) =>
        Sprite.Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), 100f, new Vector4(border));
}
