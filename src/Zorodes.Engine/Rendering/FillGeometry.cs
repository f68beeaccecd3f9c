using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>
/// The visible part of a filled image as triangles in the unit square (0..1, v up), the way the editor engine cuts
/// its filled images: bars crop one axis, radial fills sweep an angle measured in the square, not the stretched rect.
/// </summary>
public static class FillGeometry
{
    /// <summary>Enough room for any fill: a fan of at most five triangles.</summary>
    public const int MaxVertices = 18;

    /// <summary>Writes triangles (three vertices each) to <paramref name="triangles"/>; returns the vertex count.</summary>
    public static int Build(FillMethod method, float amount, int origin, bool clockwise, Span<Vector2> triangles)
    {
        amount = MathUtil.Clamp01(amount);
        if (amount <= 0f) return 0;
        switch (method)
        {
            case FillMethod.Horizontal:
            {
                var (x0, x1) = (origin & 1) == 0 ? (0f, amount) : (1f - amount, 1f);
                return Quad(triangles, x0, 0f, x1, 1f);
            }
            case FillMethod.Vertical:
            {
                var (y0, y1) = (origin & 1) == 0 ? (0f, amount) : (1f - amount, 1f);
                return Quad(triangles, 0f, y0, 1f, y1);
            }
            case FillMethod.Radial90:
                return Radial(triangles, Radial90Pivot(origin & 3), Radial90Normal(origin & 3), 90f, amount, clockwise);
            case FillMethod.Radial180:
                return Radial(triangles, Radial180Pivot(origin & 3), Radial180Normal(origin & 3), 180f, amount, clockwise);
            default:
                return Radial(triangles, new Vector2(0.5f, 0.5f), Radial360Start(origin & 3), 360f, amount, clockwise);
        }
    }

    /// <summary>Cuts the fill and sends it to <paramref name="painter"/> as triangles over <paramref name="dest"/> (screen, y down).</summary>
    internal static void DrawFilled(IScreenPainter painter, Sprite? sprite, Rect dest, Color tint, FillMethod method, float amount, int origin, bool clockwise)
    {
        Span<Vector2> unit = stackalloc Vector2[MaxVertices];
        var n = Build(method, amount, origin, clockwise, unit);
        Span<Vector2> pos = stackalloc Vector2[n];
        Span<Vector2> uv = stackalloc Vector2[n];
        var uvRect = sprite?.uvRect ?? new Rect(0, 0, 1, 1);
        for (var i = 0; i < n; i++)
        {
            pos[i] = new Vector2(dest.x + unit[i].X * dest.width, dest.y + (1f - unit[i].Y) * dest.height);
            uv[i] = new Vector2(uvRect.x + unit[i].X * uvRect.width, uvRect.y + unit[i].Y * uvRect.height);
        }
        painter.DrawTriangles(sprite?.texture, pos, uv, tint);
    }

    private static int Quad(Span<Vector2> t, float x0, float y0, float x1, float y1)
    {
        t[0] = new Vector2(x0, y0);
        t[1] = new Vector2(x1, y0);
        t[2] = new Vector2(x1, y1);
        t[3] = new Vector2(x0, y0);
        t[4] = new Vector2(x1, y1);
        t[5] = new Vector2(x0, y1);
        return 6;
    }

    // Radial360 starts from its origin's direction; the partial fills start half a sweep away from their inward normal.
    private static float Radial360Start(int origin) => origin switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };

    private static Vector2 Radial180Pivot(int origin) => origin switch
    {
        0 => new Vector2(0.5f, 0f),
        1 => new Vector2(0f, 0.5f),
        2 => new Vector2(0.5f, 1f),
        _ => new Vector2(1f, 0.5f),
    };

    private static float Radial180Normal(int origin) => origin switch { 0 => 90f, 1 => 0f, 2 => -90f, _ => 180f };

    private static Vector2 Radial90Pivot(int origin) => origin switch
    {
        0 => new Vector2(0f, 0f),
        1 => new Vector2(0f, 1f),
        2 => new Vector2(1f, 1f),
        _ => new Vector2(1f, 0f),
    };

    private static float Radial90Normal(int origin) => origin switch { 0 => 45f, 1 => -45f, 2 => -135f, _ => 135f };

    /// <summary><paramref name="reference"/> is the start angle for 360 and the inward normal for the partial sweeps.</summary>
    private static int Radial(Span<Vector2> t, Vector2 pivot, float reference, float sweep, float amount, bool clockwise)
    {
        var dir = clockwise ? -1f : 1f;
        var start = sweep >= 360f ? reference : reference - dir * sweep * 0.5f;
        var total = sweep * amount;
        Span<Vector2> fan = stackalloc Vector2[7];
        var n = 0;
        fan[n++] = Edge(pivot, start);

        Span<float> cornerAt = stackalloc float[4];
        Span<Vector2> corners = stackalloc Vector2[4];
        var cornerCount = 0;
        for (var i = 0; i < 4; i++)
        {
            var c = new Vector2(i == 1 || i == 2 ? 1f : 0f, i >= 2 ? 1f : 0f);
            var d = c - pivot;
            if (d.LengthSquared() < 1e-8f) continue;
            var angle = MathF.Atan2(d.Y, d.X) * MathUtil.Rad2Deg;
            var s = Wrap360((angle - start) * dir);
            if (s <= 1e-4f || s >= total - 1e-4f) continue;
            var k = cornerCount++;
            // Insertion keeps the corners in sweep order.
            while (k > 0 && cornerAt[k - 1] > s)
            {
                cornerAt[k] = cornerAt[k - 1];
                corners[k] = corners[k - 1];
                k--;
            }
            cornerAt[k] = s;
            corners[k] = c;
        }
        for (var i = 0; i < cornerCount; i++) fan[n++] = corners[i];
        fan[n++] = Edge(pivot, start + dir * total);

        var v = 0;
        for (var i = 0; i + 1 < n; i++)
        {
            t[v++] = pivot;
            t[v++] = fan[i];
            t[v++] = fan[i + 1];
        }
        return v;
    }

    private static float Wrap360(float deg)
    {
        deg %= 360f;
        return deg < 0f ? deg + 360f : deg;
    }

    /// <summary>Where a ray from the pivot at <paramref name="deg"/> leaves the unit square.</summary>
    private static Vector2 Edge(Vector2 pivot, float deg)
    {
        var rad = deg * MathUtil.Deg2Rad;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        var best = float.MaxValue;
        if (d.X > 1e-6f) best = MathF.Min(best, (1f - pivot.X) / d.X);
        else if (d.X < -1e-6f) best = MathF.Min(best, -pivot.X / d.X);
        if (d.Y > 1e-6f) best = MathF.Min(best, (1f - pivot.Y) / d.Y);
        else if (d.Y < -1e-6f) best = MathF.Min(best, -pivot.Y / d.Y);
        if (best == float.MaxValue) best = 0f;
        var p = pivot + d * best;
        return new Vector2(MathUtil.Clamp01(p.X), MathUtil.Clamp01(p.Y));
    }
}
