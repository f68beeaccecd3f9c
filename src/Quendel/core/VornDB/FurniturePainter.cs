/*
 * Builds the sprites of one furniture type, one per level, by stacking flat shapes on a 256-pixel
 * canvas. PaintSet creates the sprites and hands each texture a callback that runs Paint for its
 * type and level. Paint takes its colours from the catalogue palette through P, varies them with
 * Shade, and draws most solid parts through Box. Later fills cover earlier ones, so the order of
 * the drawing calls is part of the picture. Levels count from 0 in this code, while the sprite
 * names count from 1.
 */
using EngineColor = Zorodes.Engine.Rendering.Color;

/// <summary>Paints furniture from the shared palette: plain at level 1, a blue trim and more detail at 2, gold, the most detail and a sparkle at 3.</summary>
public static class FurniturePainter
{
    /// <summary>
    /// The coordinates in Paint are literal pixels laid out for a 256 square, so changing this
    /// alone resizes the canvas but not the furniture on it.
    /// </summary>
    public const int Size = 256;
    public const int Levels = 3;

    /// <summary>
    /// Indexed by the zero-based level, so the order matters and the length should follow Levels;
    /// Paint clamps the index, and a level past the end would reuse the last colour.
    /// </summary>
    private static readonly string[] Trims = [PaletteNames.Grey, PaletteNames.Blue, PaletteNames.Legendary];

    /// <summary>
    /// Sprites are added in level order because FurnitureImagesSprites.GetSprite uses the level as
    /// the list index.
    /// </summary>
    public static FurnitureImagesSprites PaintSet(EHomeInteriorType type)
    {
        var set = new FurnitureImagesSprites { FurnitureType = type, _sprites = new List<Sprite?>() };
        for (var level = 0; level < Levels; level++)
        {
            // A for loop's variable is shared by the lambdas made in it, so a callback run after
            // the loop would see level as 3; this copy fixes the value for each texture.
            var l = level;
            var texture = PixelCanvas.DeferredTexture(Size, Size, "furniture_" + type + "_" + level, () => Paint(type, l));
            var sprite = Sprite.Create(texture, 100f);
            // The sprite name is one higher than the texture's number: index 0 of Bed is sprite
            // "Bed_1" on texture "furniture_Bed_0".
            sprite.name = type + "_" + (level + 1);
            set._sprites.Add(sprite);
        }
        return set;
    }

    private static EngineColor P(string name) => AssetCatalog.Instance.Palette.Get(name);

    /// <summary>
    /// Scales the colour channels and keeps alpha. Below 1 darkens and above 1 brightens, as with
    /// the 1.3 used for the TV glare; the result is not clamped here.
    /// </summary>
    private static EngineColor Shade(EngineColor c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);

    private static PixelCanvas Paint(EHomeInteriorType type, int level)
    {
        var c = new PixelCanvas(Size, Size, new EngineColor(0f, 0f, 0f, 0f));
        var trim = P(Trims[Math.Clamp(level, 0, Trims.Length - 1)]);
        var wood = P(PaletteNames.Accent);
        var dark = P(PaletteNames.Panel);
        var light = P(PaletteNames.Text);
        // A soft floor shadow grounds every piece.
        c.FillSoft(new RoundedRectShape(new Rect(28f, 226f, 200f, 20f), 10f), new EngineColor(0f, 0f, 0f, 0.35f), 6f);
        switch (type)
        {
            case EHomeInteriorType.Bed:
                Box(c, 20f, 130f, 216f, 96f, 14f, Shade(wood, 0.75f));
                Box(c, 20f, 70f, 34f, 156f, 10f, Shade(wood, 0.6f));
                Box(c, 54f, 112f, 176f, 40f, 12f, light);
                Box(c, 62f, 92f, 58f, 34f, 12f, Shade(light, 0.9f));
                if (level >= 1) Box(c, 92f, 100f, 50f, 30f, 12f, Shade(light, 0.95f));
                // The blanket goes on after the pillows so that it covers the lower right corner
                // of the second one, which reaches x 142 while the blanket starts at 120.
                Box(c, 120f, 118f, 112f, 70f, 16f, trim);
                if (level >= 1) c.Fill(new RoundedRectShape(new Rect(124f, 138f, 104f, 6f), 3f), Shade(trim, 0.75f));
                if (level >= 2)
                {
                    c.Fill(new RoundedRectShape(new Rect(124f, 158f, 104f, 6f), 3f), Shade(trim, 0.75f));
                    c.Fill(new RoundedRectShape(new Rect(14f, 58f, 46f, 22f), 11f), trim);
                }
                break;
            case EHomeInteriorType.TV:
                Box(c, 90f, 196f, 76f, 30f, 6f, Shade(dark, 0.8f));
                Box(c, 120f, 160f, 16f, 40f, 4f, Shade(dark, 0.7f));
                // Each level moves the frame 6 left and widens it by 12, so it stays centred on x
                // 128: 24 to 232 at level 0, 12 to 244 at level 2. The bottom edge drops by only 2
                // a level, keeping it on the stand.
                Box(c, 24f - level * 6f, 44f - level * 6f, 208f + level * 12f, 124f + level * 8f, 12f, level == 2 ? trim : Shade(dark, 0.6f));
                // Uses the same growth per level as the frame, which keeps a 12-pixel border on
                // all four sides.
                Box(c, 36f - level * 6f, 56f - level * 6f, 184f + level * 12f, 100f + level * 8f, 8f, P(PaletteNames.Blue));
                if (level == 0) c.Fill(new CircleShape(80f, 100f, 22f), Shade(P(PaletteNames.Blue), 1.3f));
                else
                {
                    // A picture on the screen: a sun over green hills.
                    c.Fill(new CircleShape(170f, 84f, 14f + level * 2f), P(PaletteNames.Accent));
                    // The hill is a large circle clipped to the screen; unclipped it would spill
                    // over the frame and stand. The rectangle repeats the screen's numbers, so
                    // change both together.
                    c.Fill(new IntersectShape(new CircleShape(90f, 190f, 70f + level * 6f), new RoundedRectShape(new Rect(36f - level * 6f, 56f - level * 6f, 184f + level * 12f, 100f + level * 8f), 8f)), P(PaletteNames.Green));
                }
                if (level >= 2) Box(c, 40f, 178f, 176f, 16f, 6f, Shade(dark, 0.7f));
                if (level >= 1) Box(c, 200f, 64f, 12f, 12f, 4f, P(PaletteNames.Red));
                break;
            case EHomeInteriorType.Closet:
                Box(c, 40f, 16f, 176f, 214f, 12f, Shade(wood, 0.7f));
                Box(c, 52f, 28f, 74f, 190f, 8f, Shade(wood, 0.9f));
                Box(c, 130f, 28f, 74f, 190f, 8f, Shade(wood, 0.9f));
                c.Fill(new CircleShape(116f, 124f, 7f), trim);
                c.Fill(new CircleShape(140f, 124f, 7f), trim);
                if (level >= 1) Box(c, 40f, 6f, 176f, 18f, 8f, trim);
                if (level >= 2)
                {
                    Box(c, 64f, 44f, 50f, 60f, 6f, Shade(light, 0.9f));
                    Box(c, 142f, 44f, 50f, 60f, 6f, Shade(light, 0.9f));
                    Box(c, 84f, 0f, 88f, 14f, 6f, trim);
                }
                break;
            case EHomeInteriorType.Table:
                Box(c, 48f, 150f, 16f, 80f, 4f, Shade(wood, 0.6f));
                Box(c, 192f, 150f, 16f, 80f, 4f, Shade(wood, 0.6f));
                Box(c, 24f, 132f, 208f, 26f, 8f, level >= 1 ? trim : wood);
                Box(c, 70f, 104f, 40f, 30f, 6f, light);
                if (level >= 1) c.Fill(new CircleShape(170f, 110f, 20f), P(PaletteNames.Green));
                // Starts 2 pixels above the table top's lower edge at 158, so no gap shows between
                // them, and covers the upper part of the legs.
                if (level >= 1) Box(c, 24f, 156f, 208f, 14f, 6f, Shade(trim, 0.8f));
                if (level >= 2)
                {
                    // A vase of flowers.
                    Box(c, 118f, 96f, 22f, 38f, 8f, P(PaletteNames.Blue));
                    c.Fill(new CapsuleShape(129f, 96f, 129f, 66f, 2.5f), P(PaletteNames.Green));
                    c.Fill(new CircleShape(129f, 60f, 10f), P(PaletteNames.Red));
                    c.Fill(new CircleShape(114f, 70f, 8f), P(PaletteNames.Legendary));
                    c.Fill(new CircleShape(144f, 70f, 8f), P(PaletteNames.Epic));
                }
                break;
            case EHomeInteriorType.Fridge:
                Box(c, 58f, 10f, 140f, 220f, 20f, Shade(light, 0.85f));
                Box(c, 66f, 18f, 124f, 70f, 14f, light);
                Box(c, 66f, 94f, 124f, 128f, 14f, light);
                Box(c, 168f, 40f, 10f, 30f, 4f, trim);
                Box(c, 168f, 110f, 10f, 50f, 4f, trim);
                if (level >= 1) c.Fill(new CircleShape(100f, 140f, 10f), P(PaletteNames.Red));
                if (level >= 2)
                {
                    c.Fill(new CircleShape(124f, 170f, 10f), P(PaletteNames.Green));
                    Box(c, 80f, 30f, 44f, 44f, 8f, Shade(dark, 0.9f));
                    c.Fill(new RoundedRectShape(new Rect(96f, 48f, 12f, 16f), 3f), P(PaletteNames.Blue));
                }
                break;
            default:
                // A type without its own case becomes a dark panel over the whole canvas, hiding
                // the floor shadow; the top level's stars are still drawn on it.
                Box(c, 0f, 0f, Size, Size, 0f, dark);
                break;
        }
        // Runs after the switch so that the stars lie on top of the furniture.
        if (level >= 2)
        {
            // The top level sparkles.
            c.Fill(Shapes.Create(ShapeKind.Star, new Rect(206f, 8f, 40f, 40f)), P(PaletteNames.Accent));
            c.Fill(Shapes.Create(ShapeKind.Star, new Rect(10f, 28f, 22f, 22f)), P(PaletteNames.Text).WithAlpha(0.85f));
        }
        return c;
    }

    /// <summary>
    /// Draws a part as a darker full-size shape with the true colour inset by 3, leaving a 3-pixel
    /// rim. Width and height must exceed 6 for the inset to have any area; a 12 by 12 part keeps a
    /// 6 by 6 centre. Parts of 16 or less in either direction get no sheen.
    /// </summary>
    private static void Box(PixelCanvas c, float x, float y, float w, float h, float r, EngineColor color)
    {
        c.Fill(new RoundedRectShape(new Rect(x, y, w, h), r), Shade(color, 0.8f));
        // The corner radius shrinks with the inset so the rim stays even round the corners, and
        // stops at 0 for square parts.
        c.Fill(new RoundedRectShape(new Rect(x + 3f, y + 3f, w - 6f, h - 6f), MathF.Max(0f, r - 3f)), color);
        // Light from above: a soft sheen along the top of each part.
        if (h > 16f && w > 16f)
            c.Fill(new RoundedRectShape(new Rect(x + 6f, y + 5f, w - 12f, MathF.Min(8f, h * 0.2f)), MathF.Min(4f, h * 0.1f)), new EngineColor(1f, 1f, 1f, 0.16f));
    }
}
