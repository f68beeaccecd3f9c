/*
 * Supplies the sprite ids for the carousel's two scroll buttons and makes sure a sprite stands
 * behind each id. Register picks the id by side and hands the catalog a factory; Paint then draws
 * the arrow inside a deferred texture's callback.
 */
namespace CharacterScreen.Views;

/// <summary>The white scroll arrows of the carousel, for tinting; the left one is the built-in arrow mirrored.</summary>
public static class CarouselArrowArt
{
    public const string LeftId = "ui/carousel_arrow_left";
    public const string RightId = "ui/carousel_arrow_right";

    public static string Register(AssetCatalog catalog, int side)
    {
        var id = side < 0 ? LeftId : RightId;
        // The check lets Register run for each screen built, as an id already in the catalog keeps
        // its sprite.
        if (!catalog.Sprites.Contains(id)) catalog.Sprites.Register(id, () => Paint(id, side < 0));
        return id;
    }

    private static Sprite Paint(string name, bool left)
    {
        const int size = ProceduralArt.ShapeSize;
        return Sprite.Create(PixelCanvas.DeferredTexture(size, size, name, () =>
        {
            var canvas = new PixelCanvas(size, size, Color.white.WithAlpha(0f));
            const float m = 3f;
            IShape arrow = Shapes.Create(ShapeKind.Arrow, new Rect(m, m, size - 2f * m, size - 2f * m));
            // Mirroring about the full canvas width maps x to size - x, so the flipped arrow keeps
            // the same margin.
            canvas.Fill(left ? new MirroredShape(arrow, size) : arrow, Color.white);
            return canvas;
        }));
    }
}
