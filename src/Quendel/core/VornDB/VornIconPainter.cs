using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;
using EngineColor = Zorodes.Engine.Rendering.Color;

/// <summary>Paints a database icon in the engine's icon style: rimmed badge, glyph or block-letter code with a soft shadow.</summary>
public static class VornIconPainter
{
    public static Sprite Paint(VornIconEntry entry, EngineColor badgeColor, EngineColor glyphColor, int size = IconFactory.DefaultSize)
    {
        size = Math.Max(8, size);
        // Painted when first drawn: the database registers far more icons than the board shows at start.
        var texture = PixelCanvas.DeferredTexture(size, size, entry.Id, () => entry.Glyph is { } glyph
            ? IconFactory.Paint(entry.Badge, badgeColor, glyph, glyphColor, size)
            : PaintCode(entry.Badge, badgeColor, entry.Text ?? "", glyphColor, size));
        var sprite = Zorodes.Engine.Rendering.Sprite.Create(texture);
        sprite.name = entry.Name;
        return sprite;
    }

    private static PixelCanvas PaintCode(BadgeShape badge, EngineColor badgeColor, string code, EngineColor glyphColor, int size)
    {
        size = Math.Max(8, size);
        var canvas = new PixelCanvas(size, size, badgeColor.WithAlpha(0f));
        canvas.Fill(Badge(badge, new Rect(0.5f, 0.5f, size - 1f, size - 1f)), new EngineColor(badgeColor.r * 0.78f, badgeColor.g * 0.78f, badgeColor.b * 0.78f, badgeColor.a));
        var rim = MathF.Max(1.5f, size * 0.055f);
        canvas.Fill(Badge(badge, new Rect(0.5f + rim, 0.5f + rim, size - 1f - 2f * rim, size - 1f - 2f * rim)), badgeColor);

        // Two letters fill most of the badge so the code still reads at 48 px.
        var letters = BlockLetters.Create(code, new Rect(size * 0.18f, size * 0.26f, size * 0.64f, size * 0.48f));
        canvas.FillSoft(new OffsetShape(letters, 0f, size * 0.03f), new EngineColor(0f, 0f, 0f, 0.28f), MathF.Max(1f, size * 0.03f));
        canvas.Fill(letters, glyphColor);
        return canvas;
    }

    private static IShape Badge(BadgeShape badge, Rect rect) => badge == BadgeShape.Round
        ? new CircleShape(rect.x + rect.width * 0.5f, rect.y + rect.height * 0.5f, rect.width * 0.5f)
        : new RoundedRectShape(rect, rect.width * IconFactory.SquareCornerShare);
}
