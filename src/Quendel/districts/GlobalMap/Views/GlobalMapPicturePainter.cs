namespace GlobalMap.Views;

/// <summary>
/// Paints the city seen from above in the house look: dark ground with a few parks, curved roads between the
/// crossings, and per district a block of houses with roofs and streets in its colour around a landmark.
/// Painted once into an anti-aliased canvas and kept as a texture.
/// </summary>
public static class GlobalMapPicturePainter
{
    private const float HouseSize = 1.2f;
    private const float HouseGap = 0.5f;
    /// <summary>How far a road bows off the straight line, in map units; under half the road width so the traveller stays on it.</summary>
    private const float RoadBow = 0.22f;
    private const int RoadSteps = 14;

    public static Color32[] Paint(GlobalMapSceneData scene, int width, int height) => PaintCanvas(scene, width, height).TakePixels();

    public static PixelCanvas PaintCanvas(GlobalMapSceneData scene, int width, int height)
    {
        var picture = scene.Picture;
        var ground = ColorOf(picture.Ground);
        var canvas = new PixelCanvas(width, height, ground);
        var ppu = (float)picture.PixelsPerUnit;
        var half = new Vector2(picture.Width, picture.Height) * 0.5f;
        // The picture's y runs up, the canvas's down.
        Vector2 ToPixel(float x, float y) => new((x + half.X) * ppu, (half.Y - y) * ppu);

        PaintParks(canvas, width, height, ground);
        PaintRoads(canvas, scene, ppu, ground, ToPixel);

        var landmark = 0;
        foreach (var block in picture.Blocks)
        {
            var color = ColorOf(block.Color);
            // Grey blocks are the city around the districts: houses only, no landmark.
            var isDistrict = block.Color != PaletteNames.PanelLight;
            PaintBlock(canvas, block, color, ground, ppu, ToPixel, isDistrict ? landmark++ : -1);
        }
        return canvas;
    }

    public static Color ColorOf(string name) =>
        AssetCatalog.Instance.Palette.TryGet(name, out var color) ? color : Color.FromHex(name, Color.magenta);

    private static void PaintParks(PixelCanvas canvas, int width, int height, Color ground)
    {
        // Fixed seed: the same city every time.
        var random = new Random(7);
        var park = Color.Lerp(ground, ColorOf(PaletteNames.Green), 0.16f);
        for (var i = 0; i < 14; i++)
        {
            var x = (float)random.NextDouble() * width;
            var y = (float)random.NextDouble() * height;
            var r = (0.04f + 0.05f * (float)random.NextDouble()) * MathF.Min(width, height);
            canvas.FillSoft(new CircleShape(x, y, r), park, r * 0.5f);
        }
    }

    private static void PaintRoads(PixelCanvas canvas, GlobalMapSceneData scene, float ppu, Color ground, Func<float, float, Vector2> toPixel)
    {
        var picture = scene.Picture;
        var byName = scene.Vertices.Where(static v => !string.IsNullOrEmpty(v.Name)).GroupBy(static v => v.Name).ToDictionary(static g => g.Key, static g => g.First());
        var roads = new List<Vector2[]>();
        var seen = new HashSet<(string, string)>();
        foreach (var vertex in scene.Vertices)
        foreach (var name in vertex.Neighbors)
        {
            if (!byName.TryGetValue(name, out var other)) continue;
            var key = string.CompareOrdinal(vertex.Name, name) < 0 ? (vertex.Name, name) : (name, vertex.Name);
            if (!seen.Add(key)) continue;
            var a = byName[key.Item1];
            var b = byName[key.Item2];
            roads.Add(Curve(toPixel(a.X, a.Y), toPixel(b.X, b.Y), RoadBow * ppu * (roads.Count % 2 == 0 ? 1f : -1f)));
        }
        var radius = picture.RoadWidth * ppu / 2f;
        var road = ColorOf(picture.Road);
        var asphalt = Color.Lerp(ground, road, 0.55f);
        var kerb = Color.Lerp(ground, Color.black, 0.35f);
        foreach (var points in roads) canvas.FillSoft(new OffsetShape(Stroke(points, radius * 1.5f), 0f, radius * 0.4f), new Color(0f, 0f, 0f, 0.35f), radius);
        foreach (var points in roads) canvas.Fill(Stroke(points, radius * 1.35f), kerb);
        foreach (var points in roads) canvas.Fill(Stroke(points, radius), asphalt);
        // A dashed centre line, every other piece of the curve.
        var dash = road.WithAlpha(0.8f);
        foreach (var points in roads)
            for (var i = 1; i + 1 < points.Length; i += 2)
            {
                var from = Vector2.Lerp(points[i], points[i + 1], 0.15f);
                var to = Vector2.Lerp(points[i], points[i + 1], 0.85f);
                canvas.Fill(new CapsuleShape(from.X, from.Y, to.X, to.Y, MathF.Max(0.8f, radius * 0.12f)), dash);
            }
    }

    /// <summary>A quadratic curve from a to b that bows sideways by <paramref name="bow"/> pixels at its middle.</summary>
    private static Vector2[] Curve(Vector2 a, Vector2 b, float bow)
    {
        var d = b - a;
        var length = d.Length();
        var normal = length > 1e-3f ? new Vector2(-d.Y, d.X) / length : Vector2.Zero;
        // The control point sits twice the bow out: a quadratic reaches half-way to it.
        var control = (a + b) * 0.5f + normal * bow * 2f;
        var points = new Vector2[RoadSteps + 1];
        for (var i = 0; i <= RoadSteps; i++)
        {
            var t = i / (float)RoadSteps;
            var s = 1f - t;
            points[i] = s * s * a + 2f * s * t * control + t * t * b;
        }
        return points;
    }

    private static IShape Stroke(Vector2[] points, float radius)
    {
        var parts = new IShape[points.Length - 1];
        for (var i = 0; i < parts.Length; i++) parts[i] = new CapsuleShape(points[i].X, points[i].Y, points[i + 1].X, points[i + 1].Y, radius);
        return new UnionShape(parts);
    }

    private static void PaintBlock(PixelCanvas canvas, GlobalMapBlockData block, Color color, Color ground, float ppu,
        Func<float, float, Vector2> toPixel, int landmark)
    {
        var topLeft = toPixel(block.X - block.Width / 2f, block.Y + block.Height / 2f);
        var size = new Vector2(block.Width, block.Height) * ppu;
        var rect = new Rect(topLeft.X, topLeft.Y, size.X, size.Y);
        var corner = HouseGap * ppu;
        var shadow = new Color(0f, 0f, 0f, 0.4f);
        canvas.FillSoft(new OffsetShape(new RoundedRectShape(rect, corner), 0f, 0.25f * ppu), shadow, 0.5f * ppu);
        // The block's pavement, then its streets: the gaps between the houses.
        canvas.Fill(new RoundedRectShape(rect, corner), Color.Lerp(ground, color, 0.42f));
        canvas.Fill(new RoundedRectShape(Inset(rect, 0.12f * ppu), corner * 0.8f), Color.Lerp(ground, color, 0.22f));

        // The district's button and name cover the middle of the block, so the landmark stands in its upper corner.
        var plaza = landmark >= 0 ? 1.05f * ppu : 0f;
        var centre = toPixel(block.X + block.Width / 2f - 1.25f, block.Y + block.Height / 2f - 1.25f);
        var wall = Color.Lerp(ground, color, 0.55f);
        var roof = Color.Lerp(color, Color.white, 0.12f);
        var ridge = Color.Lerp(color, Color.black, 0.25f);
        var step = HouseSize + HouseGap;
        var index = 0;
        for (var y = block.Y - block.Height / 2f + HouseGap; y + HouseSize <= block.Y + block.Height / 2f; y += step)
        for (var x = block.X - block.Width / 2f + HouseGap; x + HouseSize <= block.X + block.Width / 2f; x += step)
        {
            var lo = toPixel(x, y + HouseSize);
            var house = new Rect(lo.X, lo.Y, HouseSize * ppu, HouseSize * ppu);
            index++;
            if (plaza > 0f && Vector2.Distance(new Vector2(house.x + house.width / 2f, house.y + house.height / 2f), centre) < plaza + house.width * 0.5f) continue;
            PaintHouse(canvas, house, wall, roof, ridge, index % 3, ppu);
        }
        if (landmark >= 0) PaintLandmark(canvas, centre, plaza, color, ground, landmark, ppu);
    }

    private static Rect Inset(Rect r, float by) => new(r.x + by, r.y + by, r.width - 2f * by, r.height - 2f * by);

    /// <summary>A house from above: a soft shadow, its walls and a roof with a ridge; three roof shapes vary the rows.</summary>
    private static void PaintHouse(PixelCanvas canvas, Rect house, Color wall, Color roof, Color ridge, int kind, float ppu)
    {
        var r = 0.12f * ppu;
        canvas.FillSoft(new OffsetShape(new RoundedRectShape(house, r), 0.12f * ppu, 0.18f * ppu), new Color(0f, 0f, 0f, 0.45f), 0.22f * ppu);
        canvas.Fill(new RoundedRectShape(house, r), wall);
        var top = new Rect(house.x, house.y, house.width, house.height * 0.8f);
        canvas.Fill(new RoundedRectShape(top, r), roof);
        var cy = top.y + top.height / 2f;
        var cx = top.x + top.width / 2f;
        var w = MathF.Max(0.6f, 0.05f * ppu);
        switch (kind)
        {
            case 0:
                canvas.Fill(new CapsuleShape(top.x + top.width * 0.2f, cy, top.xMax - top.width * 0.2f, cy, w), ridge);
                break;
            case 1:
                // A pitched roof: the slope facing away from the light is darker.
                canvas.Fill(new RoundedRectShape(new Rect(top.x, cy, top.width, top.height / 2f), r), Color.Lerp(roof, ridge, 0.45f));
                break;
            default:
                // A flat roof with a little chimney.
                canvas.Fill(new RoundedRectShape(new Rect(cx + top.width * 0.1f, top.y + top.height * 0.18f, top.width * 0.22f, top.height * 0.22f), w), ridge);
                break;
        }
    }

    /// <summary>One landmark per district, on a round plaza: a dome, a tower, a monument, a stadium, a fountain.</summary>
    private static void PaintLandmark(PixelCanvas canvas, Vector2 c, float plaza, Color color, Color ground, int kind, float ppu)
    {
        var paving = Color.Lerp(ground, Color.white, 0.2f);
        canvas.FillSoft(new CircleShape(c.X + 0.1f * ppu, c.Y + 0.2f * ppu, plaza), new Color(0f, 0f, 0f, 0.4f), 0.3f * ppu);
        canvas.Fill(new CircleShape(c.X, c.Y, plaza), paving);
        canvas.Fill(new OutlineShape(new CircleShape(c.X, c.Y, plaza), MathF.Max(1f, 0.08f * ppu)), color);
        var shadow = new Color(0f, 0f, 0f, 0.45f);
        var light = Color.Lerp(color, Color.white, 0.35f);
        var dark = Color.Lerp(color, Color.black, 0.3f);
        var s = plaza * 0.62f;
        switch (kind % 5)
        {
            case 0:
                canvas.FillSoft(new CircleShape(c.X + 0.15f * ppu, c.Y + 0.2f * ppu, s), shadow, 0.25f * ppu);
                canvas.Fill(new CircleShape(c.X, c.Y, s), dark);
                canvas.Fill(new CircleShape(c.X - s * 0.12f, c.Y - s * 0.12f, s * 0.78f), color);
                canvas.Fill(new CircleShape(c.X - s * 0.3f, c.Y - s * 0.3f, s * 0.25f), light);
                break;
            case 1:
                var tower = new Rect(c.X - s * 0.6f, c.Y - s * 0.6f, s * 1.2f, s * 1.2f);
                canvas.FillSoft(new OffsetShape(new RoundedRectShape(tower, s * 0.15f), 0.25f * ppu, 0.35f * ppu), shadow, 0.3f * ppu);
                canvas.Fill(new RoundedRectShape(tower, s * 0.15f), dark);
                canvas.Fill(new RoundedRectShape(Inset(tower, s * 0.18f), s * 0.1f), color);
                canvas.Fill(new RoundedRectShape(Inset(tower, s * 0.42f), s * 0.05f), light);
                break;
            case 2:
                var star = Shapes.Create(ShapeKind.Star, new Rect(c.X - s, c.Y - s, 2f * s, 2f * s));
                canvas.FillSoft(new OffsetShape(star, 0.12f * ppu, 0.2f * ppu), shadow, 0.2f * ppu);
                canvas.Fill(star, color);
                canvas.Fill(new CircleShape(c.X, c.Y + s * 0.08f, s * 0.2f), light);
                break;
            case 3:
                var field = new Rect(c.X - s, c.Y - s * 0.7f, 2f * s, 1.4f * s);
                canvas.FillSoft(new OffsetShape(new RoundedRectShape(field, s * 0.7f), 0.1f * ppu, 0.2f * ppu), shadow, 0.2f * ppu);
                canvas.Fill(new RoundedRectShape(field, s * 0.7f), dark);
                canvas.Fill(new RoundedRectShape(Inset(field, s * 0.2f), s * 0.5f), ColorOf(PaletteNames.Green));
                canvas.Fill(new CapsuleShape(c.X, field.y + s * 0.25f, c.X, field.yMax - s * 0.25f, MathF.Max(0.6f, 0.04f * ppu)), Color.white.WithAlpha(0.8f));
                break;
            default:
                canvas.Fill(new CircleShape(c.X, c.Y, s), dark);
                canvas.Fill(new CircleShape(c.X, c.Y, s * 0.8f), ColorOf(PaletteNames.Blue));
                canvas.Fill(new CircleShape(c.X, c.Y, s * 0.32f), light);
                canvas.Fill(new CircleShape(c.X - s * 0.35f, c.Y - s * 0.3f, s * 0.12f), Color.white.WithAlpha(0.7f));
                break;
        }
    }
}
