namespace Zorodes.Engine.Assets;

/// <summary>A stroke: the segment from a to b, thickened by <c>radius</c> with round ends.</summary>
public sealed class CapsuleShape(float ax, float ay, float bx, float by, float radius) : IShape
{
    public Rect Bounds => Rect.MinMaxRect(MathF.Min(ax, bx) - radius, MathF.Min(ay, by) - radius,
        MathF.Max(ax, bx) + radius, MathF.Max(ay, by) + radius);

    public float Distance(float x, float y)
    {
        float px = x - ax, py = y - ay, dx = bx - ax, dy = by - ay;
        var len2 = dx * dx + dy * dy;
        var t = len2 > 0f ? Math.Clamp((px * dx + py * dy) / len2, 0f, 1f) : 0f;
        float ex = px - dx * t, ey = py - dy * t;
        return MathF.Sqrt(ex * ex + ey * ey) - radius;
    }
}
