using EngineColor = Zorodes.Engine.Rendering.Color;

/// <summary>Paints a database icon in the engine's icon style: rimmed badge, glyph, game picture or block-letter code with a soft shadow.</summary>
public static class VornIconPainter
{
    public static Sprite Paint(VornIconEntry entry, EngineColor badgeColor, EngineColor glyphColor, int size = IconFactory.DefaultSize)
    {
        size = Math.Max(8, size);
        // Painted when first drawn: the database registers far more icons than the board shows at start.
        var texture = PixelCanvas.DeferredTexture(size, size, entry.Id, () => entry.Glyph is { } glyph
            ? IconFactory.Paint(entry.Badge, badgeColor, glyph, glyphColor, size)
            : PaintShape(entry.Badge, badgeColor, GlyphShape(entry, size), glyphColor, size));
        var sprite = Zorodes.Engine.Rendering.Sprite.Create(texture);
        sprite.name = entry.Name;
        return sprite;
    }

    private static IShape GlyphShape(VornIconEntry entry, int size)
    {
        size = Math.Max(8, size);
        if (entry.GameGlyph is { } name && GameGlyphs.Create(name, new Rect(size * 0.2f, size * 0.2f, size * 0.6f, size * 0.6f)) is { } picture)
            return picture;
        // Two letters fill most of the badge so the code still reads at 48 px.
        return BlockLetters.Create(entry.Text ?? "", new Rect(size * 0.18f, size * 0.26f, size * 0.64f, size * 0.48f));
    }

    private static PixelCanvas PaintShape(BadgeShape badge, EngineColor badgeColor, IShape glyph, EngineColor glyphColor, int size)
    {
        size = Math.Max(8, size);
        var canvas = new PixelCanvas(size, size, badgeColor.WithAlpha(0f));
        canvas.Fill(Badge(badge, new Rect(0.5f, 0.5f, size - 1f, size - 1f)), new EngineColor(badgeColor.r * 0.78f, badgeColor.g * 0.78f, badgeColor.b * 0.78f, badgeColor.a));
        var rim = MathF.Max(1.5f, size * 0.055f);
        canvas.Fill(Badge(badge, new Rect(0.5f + rim, 0.5f + rim, size - 1f - 2f * rim, size - 1f - 2f * rim)), badgeColor);
        canvas.FillSoft(new OffsetShape(glyph, 0f, size * 0.03f), new EngineColor(0f, 0f, 0f, 0.28f), MathF.Max(1f, size * 0.03f));
        canvas.Fill(glyph, glyphColor);
        return canvas;
    }

    private static IShape Badge(BadgeShape badge, Rect rect) => badge == BadgeShape.Round
        ? new CircleShape(rect.x + rect.width * 0.5f, rect.y + rect.height * 0.5f, rect.width * 0.5f)
        : new RoundedRectShape(rect, rect.width * IconFactory.SquareCornerShare);
}
