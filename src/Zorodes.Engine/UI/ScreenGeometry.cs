using System.Numerics;

namespace Zorodes.Engine.UI;

/// <summary>
/// Where a rect transform lands on screen: its corners in screen pixels (y up) for hit tests, and the unrotated
/// painter rectangle (top-left origin, y down) with the turn around the pivot for drawing.
/// </summary>
internal struct ScreenGeometry
{
    public Vector2 BottomLeft;
    public Vector2 TopLeft;
    public Vector2 TopRight;
    public Vector2 BottomRight;

    /// <summary>The rect before turning, in painter pixels.</summary>
    public Rect PaintRect;

    /// <summary>The pivot measured from <see cref="PaintRect"/>'s top-left corner.</summary>
    public Vector2 PivotOffset;

    /// <summary>Clockwise degrees on screen.</summary>
    public float Rotation;

    public bool Rotated;

    /// <summary>Screen pixels per local unit along x and y.</summary>
    public Vector2 Scale;

    /// <summary>Axis-aligned box around the corners, in painter pixels.</summary>
    public Rect Bounds;

    public static ScreenGeometry From(in Matrix4x4 m, Rect r, int screenHeight)
    {
        var g = new ScreenGeometry
        {
            BottomLeft = Apply(m, r.xMin, r.yMin),
            TopLeft = Apply(m, r.xMin, r.yMax),
            TopRight = Apply(m, r.xMax, r.yMax),
            BottomRight = Apply(m, r.xMax, r.yMin),
        };
        var sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        var sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        g.Scale = new Vector2(sx, sy);
        g.Rotated = MathF.Abs(m.M12) > 1e-5f * MathF.Max(1f, sx) || MathF.Abs(m.M21) > 1e-5f * MathF.Max(1f, sy);
        g.Rotation = g.Rotated ? -MathF.Atan2(m.M12, m.M11) * MathUtil.Rad2Deg : 0f;
        float px = m.M41, py = screenHeight - m.M42;
        g.PaintRect = new Rect(px + r.x * sx, py - r.yMax * sy, r.width * sx, r.height * sy);
        g.PivotOffset = new Vector2(-r.x * sx, r.yMax * sy);
        float minX = MathF.Min(MathF.Min(g.BottomLeft.X, g.TopLeft.X), MathF.Min(g.TopRight.X, g.BottomRight.X));
        float maxX = MathF.Max(MathF.Max(g.BottomLeft.X, g.TopLeft.X), MathF.Max(g.TopRight.X, g.BottomRight.X));
        float minY = MathF.Min(MathF.Min(g.BottomLeft.Y, g.TopLeft.Y), MathF.Min(g.TopRight.Y, g.BottomRight.Y));
        float maxY = MathF.Max(MathF.Max(g.BottomLeft.Y, g.TopLeft.Y), MathF.Max(g.TopRight.Y, g.BottomRight.Y));
        g.Bounds = Rect.MinMaxRect(minX, screenHeight - maxY, maxX, screenHeight - minY);
        if (!g.Rotated) g.PaintRect = g.Bounds;
        return g;
    }

    /// <summary>Inside the (possibly turned) quad; a screen point with y up. Min edges count, max edges don't, as Rect.Contains.</summary>
    public readonly bool Contains(Vector2 p, Vector4 padding = default)
    {
        if (padding == Vector4.Zero && !Rotated)
        {
            var minX = MathF.Min(BottomLeft.X, TopRight.X);
            var maxX = MathF.Max(BottomLeft.X, TopRight.X);
            var minY = MathF.Min(BottomLeft.Y, TopRight.Y);
            var maxY = MathF.Max(BottomLeft.Y, TopRight.Y);
            return p.X >= minX && p.X < maxX && p.Y >= minY && p.Y < maxY;
        }
        // Padding (left, bottom, right, top) shrinks the quad along its own axes.
        var right = TopRight - TopLeft;
        var up = TopLeft - BottomLeft;
        float w = right.Length(), h = up.Length();
        if (w <= 0f || h <= 0f) return false;
        var ux = right / w;
        var uy = up / h;
        var d = p - BottomLeft;
        var x = Vector2.Dot(d, ux);
        var y = Vector2.Dot(d, uy);
        var kx = Scale.X > 0f ? Scale.X : 1f;
        var ky = Scale.Y > 0f ? Scale.Y : 1f;
        return x >= padding.X * kx && x < w - padding.Z * kx && y >= padding.Y * ky && y < h - padding.W * ky;
    }

    private static Vector2 Apply(in Matrix4x4 m, float x, float y) =>
        new(x * m.M11 + y * m.M21 + m.M41, x * m.M12 + y * m.M22 + m.M42);
}
