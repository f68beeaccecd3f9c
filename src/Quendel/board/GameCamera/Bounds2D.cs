/*
 * Stores a rectangle as two corners and computes size and centre from them on each read;
 * GameCamera frames the board with it.
 */
using Zorodes.Engine.Physics;

/// <summary>A rectangle in a camera rig's own x/y axes.</summary>
public struct Bounds2D
{
    public Vector2 Min;
    public Vector2 Max;

    /// <summary>
    /// Corners are kept as given, not sorted: Size is negative on an axis where min exceeds max.
    /// </summary>
    public Bounds2D(Vector2 min, Vector2 max)
    {
        Min = min;
        Max = max;
    }

    public readonly Vector2 Size => Max - Min;

    public readonly Vector2 Center => (Min + Max) * 0.5f;

    /// <summary>The x/y rectangle of a 3D box.</summary>
    public static Bounds2D FromBounds(Bounds box)
    {
        var c = new Vector2(box.center.X, box.center.Y);
        // Extents count as half sizes: centre 5 with extent 2 spans 3 to 7.
        var e = new Vector2(box.extents.X, box.extents.Y);
        return new Bounds2D(c - e, c + e);
    }

    public static Bounds2D Lerp(Bounds2D a, Bounds2D b, float t)
    {
        // Keeps the result between a and b: t = 1.5 gives b, not a rectangle past it.
        t = Math.Clamp(t, 0f, 1f);
        return new Bounds2D(Vector2.Lerp(a.Min, b.Min, t), Vector2.Lerp(a.Max, b.Max, t));
    }

    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Min: {0}\nMax: {1}", Min, Max);
}
