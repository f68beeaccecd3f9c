using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Assets;

/// <summary>
/// Paints icons: a badge with a slightly darker rim and a glyph with a soft drop shadow. The currency signs are
/// strokes, not font glyphs, so an icon is one self-contained sprite, the same headless and in the window.
/// </summary>
public static class IconFactory
{
    public const int DefaultSize = 128;

    /// <summary>Rounded-square badges round their corners by this share of the size.</summary>
    public const float SquareCornerShare = 0.24f;

    public static Sprite Create(IconDefinition icon, Palette palette, int size = DefaultSize)
    {
        ArgumentNullException.ThrowIfNull(icon);
        ArgumentNullException.ThrowIfNull(palette);
        size = Math.Max(8, size);
        var badge = palette.Get(icon.BadgeColor);
        var glyph = palette.Get(icon.GlyphColor);
        // Painted when first drawn, so registering every icon at start-up costs nothing.
        var texture = PixelCanvas.DeferredTexture(size, size, icon.Id, () => Paint(icon.Badge, badge, icon.Glyph, glyph, size));
        var sprite = Sprite.Create(texture);
        sprite.name = icon.TagName;
        return sprite;
    }

    /// <summary>The icon's pixels, row 0 at the top, for callers that combine icons further.</summary>
    public static PixelCanvas Paint(BadgeShape badge, Color badgeColor, ShapeKind glyph, Color glyphColor, int size = DefaultSize)
    {
        size = Math.Max(8, size);
        var canvas = new PixelCanvas(size, size, badgeColor.WithAlpha(0f));
        // Half a pixel in from the edge so the anti-aliased rim stays inside the texture.
        var outer = Badge(badge, new Rect(0.5f, 0.5f, size - 1f, size - 1f));
        canvas.Fill(outer, Darken(badgeColor, 0.78f));
        var rim = MathF.Max(1.5f, size * 0.055f);
        canvas.Fill(Badge(badge, new Rect(0.5f + rim, 0.5f + rim, size - 1f - 2f * rim, size - 1f - 2f * rim)), badgeColor);

        var glyphBox = new Rect(size * 0.2f, size * 0.2f, size * 0.6f, size * 0.6f);
        var shape = Shapes.Create(glyph, glyphBox);
        canvas.FillSoft(new OffsetShape(shape, 0f, size * 0.03f), new Color(0f, 0f, 0f, 0.28f), MathF.Max(1f, size * 0.03f));
        canvas.Fill(shape, glyphColor);
        return canvas;
    }

    private static IShape Badge(BadgeShape badge, Rect rect) => badge == BadgeShape.Round
        ? new CircleShape(rect.x + rect.width * 0.5f, rect.y + rect.height * 0.5f, rect.width * 0.5f)
        : new RoundedRectShape(rect, rect.width * SquareCornerShare);

    internal static Color Darken(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);
}
