/*
 * Draws lottery ticket pictures pixel by pixel from a recipe's colours, pattern, glyph and title.
 * Front, Back and CoverCanvas each stack shapes on a canvas, where a later fill covers an earlier
 * one, so the order of the calls is part of the picture. Front and Back share PaintPattern for the
 * background, while the cover has its own stripes. Shapes are placed in fixed pixel positions, so
 * a change of the size constants means checking those positions too.
 */
namespace Lottery.Data;

/// <summary>Paints ticket fronts, backs and scratch covers from their recipes; the textures are made once and kept.</summary>
public static class TicketArtPainter
{
    public const int Width = 256;
    public const int Height = 160;
    public const int CoverWidth = 160;
    public const int CoverHeight = 96;

    /// <summary>Where the scratch cover sits on a front, as fractions of the picture (x, y from the top, width, height).</summary>
    public static readonly Rect CoverWindow = new(0.1875f, 0.3f, 0.625f, 0.6f);

    public static Texture2D Front(TicketArtRecipe recipe) => PixelCanvas.DeferredTexture(Width, Height, "lottery/front", () =>
    {
        var (main, accent) = Colors(recipe);
        var canvas = new PixelCanvas(Width, Height, Color.clear);
        var card = new RoundedRectShape(new Rect(2f, 2f, Width - 4f, Height - 4f), 16f);
        canvas.Fill(card, main);
        PaintPattern(canvas, recipe.Pattern, Lighten(main, 0.12f));
        // Cutting the inner rectangle out of the card leaves a frame 7 pixels wide, from 2 to 9.
        // PaintPattern clips to the same inner rectangle, so pattern and frame meet without
        // overlapping.
        canvas.Fill(new SubtractShape(card, new RoundedRectShape(new Rect(9f, 9f, Width - 18f, Height - 18f), 11f)), accent);
        if (!string.IsNullOrEmpty(recipe.Title)) canvas.Fill(BlockLetters.Create(recipe.Title, new Rect(40f, 14f, Width - 80f, 28f)), accent);
        // Works out to x 48, y 48, 160 wide and 96 high, exactly CoverWidth by CoverHeight. Keep
        // the fractions and the cover size in step, or the cover is stretched over the window.
        var window = new Rect(CoverWindow.x * Width, CoverWindow.y * Height, CoverWindow.width * Width, CoverWindow.height * Height);
        // The frame reaches 5 pixels beyond the window and starts at y 43, just below the title,
        // which ends at 42.
        canvas.Fill(new RoundedRectShape(new Rect(window.x - 5f, window.y - 5f, window.width + 10f, window.height + 10f), 12f), accent);
        canvas.Fill(new RoundedRectShape(window, 9f), new Color(0.96f, 0.95f, 0.9f, 1f));
        canvas.Fill(Shapes.Create(recipe.Glyph, new Rect(14f, 58f, 30f, 30f)), accent);
        // Mirrors the left glyph: it ends at 256 - 44 + 30 = 242, leaving the same 14 pixel
        // margin.
        canvas.Fill(Shapes.Create(recipe.Glyph, new Rect(Width - 44f, 58f, 30f, 30f)), accent);
        return canvas;
    });

    public static Texture2D Back(TicketArtRecipe recipe) => PixelCanvas.DeferredTexture(Width, Height, "lottery/back", () =>
    {
        var (main, accent) = Colors(recipe);
        var canvas = new PixelCanvas(Width, Height, Color.clear);
        var card = new RoundedRectShape(new Rect(2f, 2f, Width - 4f, Height - 4f), 16f);
        // The reverse of the front's shading: here the card is darkened and the pattern carries
        // the main colour, where the front lightens the pattern instead.
        canvas.Fill(card, Darken(main, 0.25f));
        PaintPattern(canvas, recipe.Pattern, main);
        canvas.Fill(new SubtractShape(card, new RoundedRectShape(new Rect(9f, 9f, Width - 18f, Height - 18f), 11f)), accent);
        canvas.Fill(new CircleShape(Width / 2f, Height / 2f, 46f), accent);
        // The 60 pixel square has a half diagonal of about 42, so the glyph stays inside the
        // circle of radius 46.
        canvas.Fill(Shapes.Create(recipe.Glyph, new Rect(Width / 2f - 30f, Height / 2f - 30f, 60f, 60f)), Darken(main, 0.25f));
        return canvas;
    });

    /// <summary>The scratch cover: a metallic card with a repeated glyph, fully opaque.</summary>
    public static Texture2D Cover(TicketArtRecipe recipe) => PixelCanvas.DeferredTexture(CoverWidth, CoverHeight, "lottery/cover", () => CoverCanvas(recipe));

    /// <summary>
    /// Returns the canvas itself, for callers that need the painted cover rather than a texture.
    /// </summary>
    public static PixelCanvas CoverCanvas(TicketArtRecipe recipe)
    {
        var (main, accent) = Colors(recipe);
        var canvas = new PixelCanvas(CoverWidth, CoverHeight, main);
        // Each stripe leans sideways by the full height, so the loop starts at -96; starting at 0
        // would leave a bare triangle on the left. Stripes are 8 wide and repeat every 18 pixels.
        for (var x = -CoverHeight; x < CoverWidth; x += 18)
            canvas.Fill(new PolygonShape(new Vector2(x, CoverHeight), new Vector2(x + 8f, CoverHeight), new Vector2(x + 8f + CoverHeight, 0f), new Vector2(x + CoverHeight, 0f)), Lighten(main, 0.1f));
        // The second row is shifted by 18, half the column step of 36, which staggers the glyphs.
        // The title is filled afterwards because it crosses both rows.
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 4; col++)
                canvas.Fill(Shapes.Create(recipe.Glyph, new Rect(14f + col * 36f + row * 18f, 16f + row * 38f, 24f, 24f)), accent);
        if (!string.IsNullOrEmpty(recipe.Title)) canvas.Fill(BlockLetters.Create(recipe.Title, new Rect(20f, 36f, CoverWidth - 40f, 24f)), Darken(main, 0.45f));
        return canvas;
    }

    /// <summary>
    /// Clips each shape to the area inside the frame. Plain, like a value without a case, draws
    /// nothing and leaves the card's colour.
    /// </summary>
    private static void PaintPattern(PixelCanvas canvas, ETicketPattern pattern, Color color)
    {
        var inner = new RoundedRectShape(new Rect(9f, 9f, Width - 18f, Height - 18f), 11f);
        switch (pattern)
        {
            case ETicketPattern.Stripes:
                for (var x = -Height; x < Width; x += 22)
                    canvas.Fill(Clip(new PolygonShape(new Vector2(x, Height), new Vector2(x + 10f, Height), new Vector2(x + 10f + Height, 0f), new Vector2(x + Height, 0f)), inner), color);
                break;
            case ETicketPattern.Dots:
                for (var y = 18; y < Height; y += 24)
                    for (var x = 18 + (y / 24 % 2) * 12; x < Width; x += 24)
                        canvas.Fill(Clip(new CircleShape(x, y, 5f), inner), color);
                break;
            case ETicketPattern.Checks:
                for (var y = 9; y < Height; y += 20)
                    for (var x = 9 + (y / 20 % 2) * 20; x < Width; x += 40)
                        canvas.Fill(Clip(new RoundedRectShape(new Rect(x, y, 20f, 20f), 0f), inner), color);
                break;
            case ETicketPattern.Rays:
                // Sixteen wedges start 22.5 degrees apart and are half that wide, so ray and gap
                // alternate evenly. The length of 300 goes well past the corners, about 151 from
                // the centre, and the clip trims it.
                for (var i = 0; i < 16; i++)
                {
                    var a = i * MathF.PI / 8f;
                    var b = a + MathF.PI / 16f;
                    var c = new Vector2(Width / 2f, Height / 2f);
                    canvas.Fill(Clip(new PolygonShape(c, c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 300f, c + new Vector2(MathF.Cos(b), MathF.Sin(b)) * 300f), inner), color);
                }
                break;
            case ETicketPattern.Diamonds:
                for (var y = 0; y < Height + 20; y += 28)
                    for (var x = (y / 28 % 2) * 16; x < Width + 20; x += 32)
                        canvas.Fill(Clip(new PolygonShape(new Vector2(x, y - 10f), new Vector2(x + 9f, y), new Vector2(x, y + 10f), new Vector2(x - 9f, y)), inner), color);
                break;
        }
    }

    private static IShape Clip(IShape shape, IShape inside) => new IntersectShape(shape, inside);

    private static (Color main, Color accent) Colors(TicketArtRecipe recipe) =>
        (Color.FromHex(recipe.Color, new Color(0.2f, 0.5f, 0.36f, 1f)), Color.FromHex(recipe.Accent, new Color(0.98f, 0.78f, 0.24f, 1f)));

    /// <summary>
    /// Moves each channel the fraction k of the way to 1 and keeps alpha: 0.5 with k 0.12 gives
    /// 0.56.
    /// </summary>
    private static Color Lighten(Color c, float k) => new(c.r + (1f - c.r) * k, c.g + (1f - c.g) * k, c.b + (1f - c.b) * k, c.a);

    /// <summary>
    /// Scales each channel towards 0 and keeps alpha: 0.5 with k 0.25 gives 0.375.
    /// </summary>
    private static Color Darken(Color c, float k) => new(c.r * (1f - k), c.g * (1f - k), c.b * (1f - k), c.a);
}
