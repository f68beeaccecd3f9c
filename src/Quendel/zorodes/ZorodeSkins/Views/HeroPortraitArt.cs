/*
 * Draws a 256-pixel bust from a character look by layering filled shapes, back to front, on a
 * round badge. RegisterAll and the public Paint overloads only hand out deferred work: the
 * catalogue holds a callback, and the texture holds another that runs PaintCanvas. PaintCanvas
 * resolves the head and torso variants, lets Torso draw the clothes, then adds neck, face, eyes
 * and headwear over them. Y grows downwards, and most positions are written for this exact canvas
 * size.
 */
namespace ZorodeSkins.Views;

/// <summary>
/// Paints a character's head-and-shoulders portrait on a round badge from the same parts and colours its figure
/// is assembled from, so a card shows the fighter that walks into the yard.
/// </summary>
public static class HeroPortraitArt
{
    /// <summary>
    /// Many coordinates below are plain numbers centred on 128, half of this; a new size would move
    /// only the shapes derived from c.
    /// </summary>
    public const int Size = 256;

    private static readonly Color Light = Color.FromHex("#F5F7FA");
    private static readonly Color Dark = Color.FromHex("#1B2030");
    private static readonly Color Badge = Color.FromHex("#3A4363");

    /// <summary>Registers a painter for every skin whose icon is not in the catalogue yet; painting waits for first use.</summary>
    public static void RegisterAll(AssetCatalog catalog, IEnumerable<ZorodeSO?> skins)
    {
        foreach (var skin in skins)
        {
            if (skin is null) continue;
            // The fallback id is written back to the skin, since ZorodeSO.Icon looks the sprite up
            // by iconId and finds nothing while it is empty.
            if (string.IsNullOrEmpty(skin.iconId)) skin.iconId = "heroes/" + skin.VisualId;
            // The aggregator calls this again after each set-up, so ids already registered are
            // normal and keep their first painter.
            if (catalog.Sprites.Contains(skin.iconId)) continue;
            var look = ZorodeCharacterLook.ForSkin(skin);
            // The callback captures this id and the finished look, so a later change to the skin's
            // iconId does not alter what it paints.
            var id = skin.iconId;
            catalog.Sprites.Register(id, () => Paint(id, look));
        }
    }

    /// <summary>A portrait in a cap and a jacket over the default parts.</summary>
    public static Sprite Paint(string name, Color cap, Color jacket) =>
        Paint(name, new ZorodeCharacterLook { cap = cap, jacket = jacket });

    /// <summary>The portrait, painted when first drawn or read; its pixels go once they are on the GPU.</summary>
    public static Sprite Paint(string name, ZorodeCharacterLook look) =>
        Sprite.Create(PixelCanvas.DeferredTexture(Size, Size, name, () => PaintCanvas(look)));

    private static Color Shade(Color c) => new(c.r * 0.7f, c.g * 0.7f, c.b * 0.7f, c.a);

    private static PixelCanvas PaintCanvas(ZorodeCharacterLook look)
    {
        var canvas = new PixelCanvas(Size, Size, Badge.WithAlpha(0f));
        const float c = Size * 0.5f;
        IShape badge = new CircleShape(c, c, c - 1f);
        canvas.Fill(badge, Badge);
        // Clips a shape to the badge. Shapes that can pass its edge, such as the shoulders, go
        // through this; those filled on the canvas directly lie inside the circle.
        void Fill(IShape shape, Color color) => canvas.Fill(new IntersectShape(badge, shape), color);

        var head = ZorodeBodypartMeshes.Get(ZorodeBodypartType.Head, look.head).Variant;
        var torso = ZorodeBodypartMeshes.Get(ZorodeBodypartType.Torso, look.torso).Variant;
        // The variant name must contain an underscore, because a split of -1 would make the slice
        // below throw. A name like "square_cap" gives face "square" and top "cap"; only the first
        // underscore counts.
        var split = head.IndexOf('_');
        var face = head[..split];
        var top = head[(split + 1)..];
        // The face's box: the headwear is placed on its crown, the eyes on its middle.
        var (faceTop, half, faceBottom) = face switch
        {
            "square" => (70f, 48f, 166f),
            "long" => (56f, 42f, 174f),
            _ => (68f, 50f, 168f),
        };
        // The brow line anchors the headwear and the eyes: for the round face it is 68 + 38 = 106,
        // which puts the eyes at 122.
        var brow = faceTop + 38f;

        Torso(Fill, torso, look);
        // The back of the hood goes in before neck and face, so they cover its middle and leave a
        // rim; its front is added in the switch below.
        if (top == "hood") Fill(new CircleShape(c, (faceTop + faceBottom) * 0.5f - 6f, half + 22f), look.cap);
        canvas.Fill(new RoundedRectShape(new Rect(110f, 140f, 36f, 46f), 12f), look.skin);
        IShape faceShape = face switch
        {
            "square" => new RoundedRectShape(new Rect(c - half, faceTop, half * 2f, faceBottom - faceTop), 18f),
            "long" => new RoundedRectShape(new Rect(c - half, faceTop, half * 2f, faceBottom - faceTop), 40f),
            _ => new CircleShape(c, (faceTop + faceBottom) * 0.5f, half),
        };
        canvas.Fill(faceShape, look.skin);
        var eyes = brow + 16f;
        canvas.Fill(new CircleShape(c - 18f, eyes, 6f), Dark);
        canvas.Fill(new CircleShape(c + 18f, eyes, 6f), Dark);
        // A circle slightly wider than the face, cut off at the brow. For the round face the
        // circle is centred at y 120 with radius 56 and the box ends at 106, so the crown covers y
        // 64 to 106.
        var crown = new IntersectShape(new CircleShape(c, faceTop + half + 2f, half + 6f), new RoundedRectShape(new Rect(c - half - 8f, faceTop - 20f, half * 2f + 16f, brow - faceTop + 20f), 4f));

        switch (top)
        {
            case "cap":
                Fill(crown, look.cap);
                // The peak is off centre to the right: with half 50 it runs from x 108 to 203,
                // past the face's edge at 178.
                canvas.Fill(new RoundedRectShape(new Rect(c - half * 0.4f, brow - 12f, half * 1.9f, 16f), 8f), Shade(look.cap));
                break;
            case "bandana":
                Fill(crown, look.hair);
                canvas.Fill(new RoundedRectShape(new Rect(c - half - 4f, brow - 18f, half * 2f + 8f, 18f), 6f), look.cap);
                canvas.Fill(new PolygonShape(new Vector2(c + half, brow - 12f), new Vector2(c + half + 22f, brow - 22f), new Vector2(c + half + 18f, brow + 4f)), look.cap);
                break;
            case "hood":
                // Same circle as the hood's back, cut at brow - 16, so it covers the forehead and
                // leaves the eyes free.
                canvas.Fill(new IntersectShape(new CircleShape(c, (faceTop + faceBottom) * 0.5f - 6f, half + 22f),
                    new RoundedRectShape(new Rect(c - half - 30f, faceTop - 30f, half * 2f + 60f, brow - faceTop + 14f), 4f)), look.cap);
                break;
            case "mohawk":
                canvas.Fill(new RoundedRectShape(new Rect(c - 9f, faceTop - 26f, 18f, brow - faceTop + 10f), 8f), look.hair);
                break;
            case "beanie":
                Fill(new OffsetShape(crown, 0f, -6f, 4f), look.cap);
                canvas.Fill(new RoundedRectShape(new Rect(c - half - 6f, brow - 20f, half * 2f + 12f, 16f), 6f), Shade(look.cap));
                canvas.Fill(new CircleShape(c, faceTop - 16f, 12f), Light);
                break;
            // Any other top, including an empty one, is drawn as plain hair.
            default:
                Fill(crown, look.hair);
                break;
        }
        return canvas;
    }

    /// <summary>
    /// Expects the clipping fill from PaintCanvas, because several shapes run below the canvas. It
    /// is called before the neck is drawn, which then covers the middle of the collar.
    /// </summary>
    private static void Torso(Action<IShape, Color> fill, string torso, ZorodeCharacterLook look)
    {
        // Ends at y 316 with radius 56, so the lower corners start to curve at 260, below the
        // visible 256, and only the upper ones show.
        var shoulders = new RoundedRectShape(new Rect(40f, 176f, 176f, 140f), 56f);
        var v = new PolygonShape(new Vector2(104f, 178f), new Vector2(152f, 178f), new Vector2(128f, 236f));
        switch (torso)
        {
            case "vest":
                // Skin goes first and a narrower garment over it: the vest spans x 66 to 190 of
                // the shoulders' 40 to 216, leaving 26 pixels of bare arm on each side.
                fill(shoulders, look.skin);
                fill(new RoundedRectShape(new Rect(66f, 178f, 124f, 140f), 36f), look.jacket);
                fill(v, Light);
                break;
            case "tank":
                fill(shoulders, look.skin);
                fill(new RoundedRectShape(new Rect(80f, 196f, 96f, 120f), 28f), look.jacket);
                // The straps reach down to y 208, overlapping the body that starts at 196, so no
                // gap shows between them.
                fill(new RoundedRectShape(new Rect(84f, 178f, 14f, 30f), 6f), look.jacket);
                fill(new RoundedRectShape(new Rect(158f, 178f, 14f, 30f), 6f), look.jacket);
                break;
            case "hoodie":
                fill(shoulders, look.jacket);
                fill(new RoundedRectShape(new Rect(80f, 166f, 96f, 34f), 17f), Shade(look.jacket));
                fill(new RoundedRectShape(new Rect(112f, 196f, 5f, 36f), 2f), Light);
                fill(new RoundedRectShape(new Rect(139f, 196f, 5f, 36f), 2f), Light);
                break;
            case "tracksuit":
                fill(shoulders, look.jacket);
                fill(new RoundedRectShape(new Rect(52f, 184f, 10f, 120f), 4f), Light);
                fill(new RoundedRectShape(new Rect(194f, 184f, 10f, 120f), 4f), Light);
                fill(new RoundedRectShape(new Rect(126f, 186f, 4f, 120f), 2f), Shade(look.jacket));
                break;
            case "coat":
                fill(shoulders, look.jacket);
                // The lapels mirror each other about x 128 (84 and 172 add up to 256); move both
                // together.
                fill(new PolygonShape(new Vector2(84f, 172f), new Vector2(126f, 180f), new Vector2(110f, 250f)), Shade(look.jacket));
                fill(new PolygonShape(new Vector2(172f, 172f), new Vector2(130f, 180f), new Vector2(146f, 250f)), Shade(look.jacket));
                break;
            default:
                fill(shoulders, look.jacket);
                fill(v, Light);
                // Drawn after the light V so that the lapels cover its slanted edges.
                fill(new PolygonShape(new Vector2(96f, 176f), new Vector2(112f, 178f), new Vector2(126f, 234f)), Shade(look.jacket));
                fill(new PolygonShape(new Vector2(160f, 176f), new Vector2(144f, 178f), new Vector2(130f, 234f)), Shade(look.jacket));
                break;
        }
    }
}
