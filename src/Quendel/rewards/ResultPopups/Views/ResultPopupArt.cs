/*
 * Registers two white polygon sprites in the shared catalogue on first request and returns their
 * ids for the image builders. Each public method gives its corners as a function of the texture
 * size; Register stores a callback under the id, and Paint fills the polygon when that callback's
 * texture is drawn.
 */
namespace ResultPopups.Views;

/// <summary>The white diamond and triangle sprites of the result headers, for tinting; UI images draw no rotation.</summary>
public static class ResultPopupArt
{
    public const string RhombusId = "ui/result_rhombus";
    public const string TriangleId = "ui/result_triangle";

    public static string Rhombus() => Register(RhombusId, static s => new PolygonShape(
        new Vector2(s / 2f, 1f), new Vector2(s - 1f, s / 2f), new Vector2(s / 2f, s - 1f), new Vector2(1f, s / 2f)));

    public static string Triangle() => Register(TriangleId, static s => new PolygonShape(
        new Vector2(s / 2f, 2f), new Vector2(s - 2f, s - 2f), new Vector2(2f, s - 2f)));

    private static string Register(string id, Func<float, IShape> shape)
    {
        var catalog = AssetCatalog.Instance;
        // Headers are built more than once, so an id that is already in the catalogue is left as
        // it is.
        if (!catalog.Sprites.Contains(id)) catalog.Sprites.Register(id, () => Paint(id, shape));
        return id;
    }

    private static Sprite Paint(string name, Func<float, IShape> shape)
    {
        const int size = ProceduralArt.ShapeSize;
        return Sprite.Create(PixelCanvas.DeferredTexture(size, size, name, () =>
        {
            var canvas = new PixelCanvas(size, size, Color.white.WithAlpha(0f));
            canvas.Fill(shape(size), Color.white);
            return canvas;
        }));
    }
}
