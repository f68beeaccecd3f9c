/*
 * Gives a polygon's signed distance, negative inside: one pass over the edges finds the nearest
 * and counts crossings for the sign, while the bounds are worked out once at construction.
 */
using System.Numerics;

namespace Zorodes.Engine.Assets;

/// <summary>A closed polygon (either winding, no self-crossings), exact distance to its edges.</summary>
public sealed class PolygonShape : IShape
{
    private readonly Vector2[] _points;

    public PolygonShape(params Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("[PolygonShape] Needs at least three points", nameof(points));
        // Keeps the caller's array itself, so moving a point later would leave Bounds out of date.
        _points = points;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in points)
        {
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }
        Bounds = Rect.MinMaxRect(minX, minY, maxX, maxY);
    }

    public Rect Bounds { get; }

    public float Distance(float x, float y)
    {
        var p = new Vector2(x, y);
        var pts = _points;
        var best = float.MaxValue;
        var inside = false;
        // j trails i and starts at the last point, so the first edge closes the polygon.
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            var a = pts[j];
            var b = pts[i];
            var e = b - a;
            var w = p - a;
            // Clamping keeps the nearest point on the edge: from (0,0) to (10,0), p (13,4) gives
            // 1.3, cut to 1, so distance 5. The floor avoids 0/0 when two points coincide.
            var t = Math.Clamp(Vector2.Dot(w, e) / MathF.Max(Vector2.Dot(e, e), 1e-12f), 0f, 1f);
            best = MathF.Min(best, (w - e * t).LengthSquared());
            // Even-odd crossing test for the sign.
            if ((a.Y > y) != (b.Y > y) && x < a.X + (y - a.Y) * e.X / e.Y) inside = !inside;
        }
        var d = MathF.Sqrt(best);
        return inside ? -d : d;
    }
}
