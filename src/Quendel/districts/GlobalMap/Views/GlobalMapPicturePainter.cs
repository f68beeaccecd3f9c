using System.Numerics;
using GlobalMap.Data;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace GlobalMap.Views;

/// <summary>
/// Paints the city seen from above in the house look: dark ground, one block of houses per district in its colour,
/// and the roads of the graph.
/// </summary>
public static class GlobalMapPicturePainter
{
    private const float HouseSize = 1.2f;
    private const float HouseGap = 0.5f;

    public static Color32[] Paint(GlobalMapSceneData scene, int width, int height)
    {
        var picture = scene.Picture;
        var pixels = new Color32[width * height];
        var ground = (Color32)ColorOf(picture.Ground);
        Array.Fill(pixels, ground);
        var ppu = picture.PixelsPerUnit;
        var half = new Vector2(picture.Width, picture.Height) * 0.5f;
        Vector2 ToPixel(float x, float y) => new((x + half.X) * ppu, (y + half.Y) * ppu);

        foreach (var block in picture.Blocks)
        {
            var color = ColorOf(block.Color);
            var lo = ToPixel(block.X - block.Width / 2f, block.Y - block.Height / 2f);
            var hi = ToPixel(block.X + block.Width / 2f, block.Y + block.Height / 2f);
            FillRect(pixels, width, height, lo, hi, (Color32)Color.Lerp(ground, color, 0.35f));
            // Rows of house roofs inside the block, lighter than the block itself.
            var roof = (Color32)Color.Lerp(ground, color, 0.8f);
            var step = HouseSize + HouseGap;
            for (var y = block.Y - block.Height / 2f + HouseGap; y + HouseSize <= block.Y + block.Height / 2f; y += step)
            for (var x = block.X - block.Width / 2f + HouseGap; x + HouseSize <= block.X + block.Width / 2f; x += step)
                FillRect(pixels, width, height, ToPixel(x, y), ToPixel(x + HouseSize, y + HouseSize), roof);
        }

        var road = (Color32)ColorOf(picture.Road);
        var edge = (Color32)Color.Lerp(ground, Color.black, 0.4f);
        var byName = scene.Vertices.Where(static v => !string.IsNullOrEmpty(v.Name)).GroupBy(static v => v.Name).ToDictionary(static g => g.Key, static g => g.First());
        foreach (var pass in new[] { (edge, picture.RoadWidth * 1.6f), (road, picture.RoadWidth) })
        foreach (var vertex in scene.Vertices)
        foreach (var name in vertex.Neighbors)
        {
            if (!byName.TryGetValue(name, out var other)) continue;
            DrawLine(pixels, width, height, ToPixel(vertex.X, vertex.Y), ToPixel(other.X, other.Y), pass.Item2 * ppu / 2f, pass.Item1);
        }
        return pixels;
    }

    public static Color ColorOf(string name) =>
        AssetCatalog.Instance.Palette.TryGet(name, out var color) ? color : Color.FromHex(name, Color.magenta);

    private static void FillRect(Color32[] pixels, int width, int height, Vector2 lo, Vector2 hi, Color32 color)
    {
        var x0 = Math.Clamp((int)lo.X, 0, width);
        var x1 = Math.Clamp((int)hi.X, 0, width);
        var y0 = Math.Clamp((int)lo.Y, 0, height);
        var y1 = Math.Clamp((int)hi.Y, 0, height);
        for (var y = y0; y < y1; y++)
        for (var x = x0; x < x1; x++)
            pixels[Row(y, height) * width + x] = color;
    }

    // Round-capped thick segment: only the pixels of its bounding box are tested.
    private static void DrawLine(Color32[] pixels, int width, int height, Vector2 a, Vector2 b, float radius, Color32 color)
    {
        var x0 = Math.Clamp((int)(MathF.Min(a.X, b.X) - radius), 0, width);
        var x1 = Math.Clamp((int)(MathF.Max(a.X, b.X) + radius) + 1, 0, width);
        var y0 = Math.Clamp((int)(MathF.Min(a.Y, b.Y) - radius), 0, height);
        var y1 = Math.Clamp((int)(MathF.Max(a.Y, b.Y) + radius) + 1, 0, height);
        var ab = b - a;
        var length2 = MathF.Max(ab.LengthSquared(), 1e-6f);
        var r2 = radius * radius;
        for (var y = y0; y < y1; y++)
        for (var x = x0; x < x1; x++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / length2, 0f, 1f);
            if (Vector2.DistanceSquared(p, a + ab * t) <= r2) pixels[Row(y, height) * width + x] = color;
        }
    }

    // Texture row 0 is the bottom one, as the picture's y runs up.
    private static int Row(int y, int height) => Math.Clamp(y, 0, height - 1);
}
