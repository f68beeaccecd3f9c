using EngineColor = Zorodes.Engine.Rendering.Color;

namespace Interior.Implementations;

/// <summary>
/// Paints a room's backdrop once, when the home is first shown: papered wall, a window with a night sky and curtains,
/// a door, a hanging lamp and its light, the skirting and a plank floor with a rug. Its edges carry the plain wall and
/// floor colours, so the flat quads behind it continue it past any zoom.
/// </summary>
public static class HomeRoomPainter
{
    /// <summary>Height of the painted backdrop in world units, centred on the room.</summary>
    public const float Extent = 14f;
    /// <summary>
    /// Its width: a landscape window at the default zoom (about 21 units across at 16:9) sees painted wall and floor
    /// to its edges, never the fades where the picture gives way to the plain quads.
    /// </summary>
    public const float Width = 25f;
    public const int PixelsPerUnit = 48;
    /// <summary>World height of the line where the wall meets the floor.</summary>
    public const float FloorLine = 0.6f;

    public static Sprite Create(int roomIndex, EngineColor wall, EngineColor floor)
    {
        var size = (int)(Extent * PixelsPerUnit);
        var texture = PixelCanvas.DeferredTexture(WidthFor(size), size, "home_room_" + roomIndex, () => Paint(roomIndex, wall, floor, size));
        var sprite = Sprite.Create(texture, PixelsPerUnit);
        sprite.name = "home_room_" + roomIndex;
        return sprite;
    }

    /// <summary>The canvas width in pixels for a backdrop <paramref name="size"/> pixels tall.</summary>
    public static int WidthFor(int size) => (int)MathF.Round(size * Width / Extent);

    /// <summary>Paints the backdrop <paramref name="size"/> pixels tall and <see cref="WidthFor"/> of it wide.</summary>
    public static PixelCanvas Paint(int roomIndex, EngineColor wall, EngineColor floor, int size)
    {
        var width = WidthFor(size);
        var c = new PixelCanvas(width, size, wall);
        var u = size / Extent;
        // World (x, y) to canvas pixels: y runs down on the canvas.
        Vector2 P(float x, float y) => new((x + Width / 2f) * u, (Extent / 2f - y) * u);
        Rect R(float x0, float y0, float x1, float y1)
        {
            var a = P(x0, y1);
            var b = P(x1, y0);
            return new Rect(a.X, a.Y, b.X - a.X, b.Y - a.Y);
        }
        var palette = AssetCatalog.Instance.Palette;
        var white = palette.Get(PaletteNames.Text);
        var panel = palette.Get(PaletteNames.Panel);
        var warm = palette.Get(PaletteNames.Accent);
        var floorTop = P(0f, FloorLine).Y;

        // Floor below the line, its planks and the shade the wall casts on it.
        c.Fill(new RoundedRectShape(new Rect(0f, floorTop, width, size - floorTop), 0f), floor);
        var seam = Shade(floor, 0.86f);
        var row = 0;
        for (var y = FloorLine - 0.45f; y > -Extent / 2f; y -= 0.45f, row++)
        {
            var py = P(0f, y).Y;
            c.Fill(new RoundedRectShape(new Rect(0f, py - 1f, width, 2f), 0f), seam);
            for (var x = -Width / 2f + (row % 2) * 0.9f; x < Width / 2f; x += 1.8f)
            {
                var p = P(x, y);
                c.Fill(new RoundedRectShape(new Rect(p.X - 1f, p.Y, 2f, 0.45f * u), 0f), seam);
            }
        }
        c.FillSoft(new RoundedRectShape(new Rect(0f, floorTop - 0.3f * u, width, 0.3f * u), 0f), new EngineColor(0f, 0f, 0f, 0.35f), 0.45f * u);

        if (roomIndex % 2 == 0)
        {
            // Wallpaper stripes.
            var stripe = EngineColor.Lerp(wall, white, 0.06f);
            for (var x = -Width / 2f; x < Width / 2f; x += 0.7f)
                c.Fill(new RoundedRectShape(R(x, FloorLine, x + 0.3f, Extent / 2f), 0f), stripe);
        }
        else
        {
            // A kitchen: tiles to shoulder height.
            var tile = EngineColor.Lerp(wall, white, 0.12f);
            for (var y = FloorLine; y < FloorLine + 1.8f; y += 0.4f)
            for (var x = -Width / 2f; x < Width / 2f; x += 0.4f)
                c.Fill(new RoundedRectShape(Inset(R(x, y, x + 0.4f, y + 0.4f), 0.025f * u), 0.04f * u), tile);
            c.Fill(new RoundedRectShape(R(-Width / 2f, FloorLine + 1.8f, Width / 2f, FloorLine + 1.9f), 0f), Shade(wall, 0.75f));
        }

        // Lamp light on the wall and floor, under everything else.
        var lampX = roomIndex % 2 == 0 ? 1.6f : -0.4f;
        var glow = P(lampX, 3.2f);
        c.FillSoft(new CircleShape(glow.X, glow.Y, 0.4f * u), warm.WithAlpha(0.12f), 3.2f * u);
        var pool = P(lampX, -2.4f);
        c.FillSoft(new RoundedRectShape(new Rect(pool.X - 2.2f * u, pool.Y - 0.6f * u, 4.4f * u, 1.2f * u), 0.6f * u), warm.WithAlpha(0.08f), 1.2f * u);

        PaintWindow(c, R(-0.9f, FloorLine + 1.2f, 0.9f, FloorLine + 3.4f), wall, white, panel, u);
        var doorX = roomIndex % 2 == 0 ? 3.3f : -3.6f;
        PaintDoor(c, R(doorX - 0.7f, FloorLine, doorX + 0.7f, FloorLine + 3f), warm, panel, u, roomIndex % 2 == 0);
        PaintLamp(c, P(lampX, Extent / 2f), P(lampX, 3.6f), warm, panel, u);

        // The edges fade back to the plain colours (the inner boxes reach far past the line so the fades stop at it), so the quads beyond meet the picture without a seam at any zoom.
        var band = 0.3f * u;
        c.FillSoft(new SubtractShape(new RoundedRectShape(new Rect(-band, -band, width + 2f * band, floorTop), 0f),
            new RoundedRectShape(new Rect(band, band, width - 2f * band, 2f * size), 0f)), wall, 1.2f * u);
        c.FillSoft(new SubtractShape(new RoundedRectShape(new Rect(-band, floorTop, width + 2f * band, size - floorTop + band), 0f),
            new RoundedRectShape(new Rect(band, -size, width - 2f * band, size + size - band), 0f)), floor, 1.2f * u);

        // Skirting board with a lit top edge.
        c.Fill(new RoundedRectShape(R(-Width / 2f, FloorLine - 0.02f, Width / 2f, FloorLine + 0.22f), 0f), panel);
        c.Fill(new RoundedRectShape(R(-Width / 2f, FloorLine + 0.18f, Width / 2f, FloorLine + 0.22f), 0f), EngineColor.Lerp(panel, white, 0.25f));

        // A rug in front of the furniture.
        var rug = P(roomIndex % 2 == 0 ? -0.4f : 0f, -2.6f);
        var rugRect = new Rect(rug.X - 1.8f * u, rug.Y - 0.45f * u, 3.6f * u, 0.9f * u);
        var rugColor = palette.Get(roomIndex % 2 == 0 ? PaletteNames.Blue : PaletteNames.Green);
        c.FillSoft(new OffsetShape(new RoundedRectShape(rugRect, 0.55f * u), 0f, 0.08f * u), new EngineColor(0f, 0f, 0f, 0.35f), 0.12f * u);
        c.Fill(new RoundedRectShape(rugRect, 0.55f * u), Shade(rugColor, 0.7f));
        c.Fill(new OutlineShape(new RoundedRectShape(Inset(rugRect, 0.12f * u), 0.45f * u), 0.05f * u), EngineColor.Lerp(rugColor, white, 0.3f));
        return c;
    }

    private static void PaintWindow(PixelCanvas c, Rect r, EngineColor wall, EngineColor white, EngineColor panel, float u)
    {
        var frame = EngineColor.Lerp(panel, white, 0.55f);
        c.FillSoft(new OffsetShape(new RoundedRectShape(r, 0.1f * u), 0.06f * u, 0.1f * u), new EngineColor(0f, 0f, 0f, 0.35f), 0.15f * u);
        c.Fill(new RoundedRectShape(r, 0.1f * u), frame);
        var glass = Inset(r, 0.12f * u);
        c.Fill(new RoundedRectShape(glass, 0.05f * u), AssetCatalog.Instance.Palette.Get(PaletteNames.Background));
        // The night sky lightens towards the bottom; a moon and a few stars.
        c.FillSoft(new RoundedRectShape(new Rect(glass.x, glass.y + glass.height * 0.6f, glass.width, glass.height * 0.4f), 0f),
            AssetCatalog.Instance.Palette.Get(PaletteNames.Blue).WithAlpha(0.35f), glass.height * 0.3f);
        c.Fill(new SubtractShape(new CircleShape(glass.x + glass.width * 0.72f, glass.y + glass.height * 0.25f, 0.22f * u),
            new CircleShape(glass.x + glass.width * 0.78f, glass.y + glass.height * 0.21f, 0.19f * u)), white);
        foreach (var (sx, sy) in new[] { (0.2f, 0.18f), (0.35f, 0.42f), (0.15f, 0.62f), (0.58f, 0.55f), (0.85f, 0.7f) })
            c.Fill(new CircleShape(glass.x + glass.width * sx, glass.y + glass.height * sy, 0.035f * u), white.WithAlpha(0.8f));
        // Window bars.
        var mid = glass.x + glass.width / 2f;
        c.Fill(new RoundedRectShape(new Rect(mid - 0.04f * u, glass.y, 0.08f * u, glass.height), 0f), frame);
        c.Fill(new RoundedRectShape(new Rect(glass.x, glass.y + glass.height * 0.45f, glass.width, 0.08f * u), 0f), frame);
        // Sill and curtains.
        c.Fill(new RoundedRectShape(new Rect(r.x - 0.15f * u, r.yMax - 0.04f * u, r.width + 0.3f * u, 0.16f * u), 0.05f * u), frame);
        var curtain = Shade(EngineColor.Lerp(wall, AssetCatalog.Instance.Palette.Get(PaletteNames.Red), 0.5f), 1.1f);
        foreach (var left in new[] { true, false })
        {
            var x = left ? r.x - 0.3f * u : r.xMax - 0.25f * u;
            var cloth = new Rect(x, r.y - 0.2f * u, 0.55f * u, r.height + 0.1f * u);
            c.FillSoft(new OffsetShape(new RoundedRectShape(cloth, 0.2f * u), 0.05f * u, 0.08f * u), new EngineColor(0f, 0f, 0f, 0.3f), 0.1f * u);
            c.Fill(new RoundedRectShape(cloth, 0.2f * u), curtain);
            c.Fill(new RoundedRectShape(new Rect(cloth.x + cloth.width * 0.4f, cloth.y + 0.1f * u, cloth.width * 0.12f, cloth.height - 0.3f * u), 0.03f * u), Shade(curtain, 0.8f));
        }
        c.Fill(new CapsuleShape(r.x - 0.45f * u, r.y - 0.2f * u, r.xMax + 0.45f * u, r.y - 0.2f * u, 0.05f * u), frame);
    }

    private static void PaintDoor(PixelCanvas c, Rect r, EngineColor wood, EngineColor panel, float u, bool handleLeft)
    {
        var leaf = Shade(wood, 0.55f);
        c.FillSoft(new OffsetShape(new RoundedRectShape(r, 0.08f * u), 0.06f * u, 0f), new EngineColor(0f, 0f, 0f, 0.35f), 0.15f * u);
        c.Fill(new RoundedRectShape(r, 0.08f * u), Shade(panel, 0.9f));
        var inner = new Rect(r.x + 0.1f * u, r.y + 0.1f * u, r.width - 0.2f * u, r.height - 0.1f * u);
        c.Fill(new RoundedRectShape(inner, 0.05f * u), leaf);
        c.Fill(new OutlineShape(new RoundedRectShape(Inset(new Rect(inner.x, inner.y, inner.width, inner.height * 0.45f), 0.15f * u), 0.05f * u), 0.04f * u), Shade(wood, 0.42f));
        c.Fill(new OutlineShape(new RoundedRectShape(Inset(new Rect(inner.x, inner.y + inner.height * 0.45f, inner.width, inner.height * 0.55f), 0.15f * u), 0.05f * u), 0.04f * u), Shade(wood, 0.42f));
        var hx = handleLeft ? inner.x + 0.18f * u : inner.xMax - 0.18f * u;
        c.Fill(new CircleShape(hx, inner.y + inner.height * 0.52f, 0.07f * u), wood);
    }

    private static void PaintLamp(PixelCanvas c, Vector2 top, Vector2 shade, EngineColor warm, EngineColor panel, float u)
    {
        c.Fill(new CapsuleShape(top.X, top.Y, shade.X, shade.Y, 0.025f * u), Shade(panel, 0.7f));
        var pts = new[] { new Vector2(shade.X - 0.25f * u, shade.Y), new Vector2(shade.X + 0.25f * u, shade.Y), new Vector2(shade.X + 0.55f * u, shade.Y + 0.45f * u), new Vector2(shade.X - 0.55f * u, shade.Y + 0.45f * u) };
        c.FillSoft(new CircleShape(shade.X, shade.Y + 0.5f * u, 0.2f * u), warm.WithAlpha(0.5f), 0.5f * u);
        c.Fill(new CircleShape(shade.X, shade.Y + 0.45f * u, 0.14f * u), EngineColor.Lerp(warm, EngineColor.white, 0.6f));
        c.Fill(new OffsetShape(new PolygonShape(pts), 0f, 0f, 0.03f * u), Shade(warm, 0.8f));
    }

    private static Rect Inset(Rect r, float by) => new(r.x + by, r.y + by, r.width - 2f * by, r.height - 2f * by);

    private static EngineColor Shade(EngineColor c, float k) => new(MathF.Min(1f, c.r * k), MathF.Min(1f, c.g * k), MathF.Min(1f, c.b * k), c.a);
}
