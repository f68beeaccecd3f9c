/*
 * Stores a corner and a size as four floats and works out edges, corners and centre from them on
 * each read. Setting position or center moves the rectangle at its current size, while setting
 * min, max or a single edge resizes it. Nothing rejects a negative width or height; the max edge
 * then lies below the min edge and Contains is false for every point.
 */
using System.Globalization;
using System.Numerics;

namespace Zorodes.Engine;

/// <summary>An axis-aligned rectangle from a corner and a size; max edges are exclusive for Contains.</summary>
public record struct Rect
{
    public float x;
    public float y;
    public float width;
    public float height;

    public Rect(float x, float y, float width, float height)
    {
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
    }

    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y) { }

    public static Rect zero => default;

    public static Rect MinMaxRect(float xmin, float ymin, float xmax, float ymax) => new(xmin, ymin, xmax - xmin, ymax - ymin);

    public Vector2 position
    {
        readonly get => new(x, y);
        set { x = value.X; y = value.Y; }
    }

    public Vector2 size
    {
        readonly get => new(width, height);
        set { width = value.X; height = value.Y; }
    }

    public Vector2 center
    {
        readonly get => new(x + width * 0.5f, y + height * 0.5f);
        set { x = value.X - width * 0.5f; y = value.Y - height * 0.5f; }
    }

    public Vector2 min
    {
        readonly get => new(xMin, yMin);
        set { xMin = value.X; yMin = value.Y; }
    }

    public Vector2 max
    {
        readonly get => new(xMax, yMax);
        set { xMax = value.X; yMax = value.Y; }
    }

    // Moving one edge keeps the opposite edge where it was.
    public float xMin
    {
        readonly get => x;
        // The old max must be read before x changes, because xMax is computed from x. With x 10
        // and width 20, setting 15 keeps the max at 30 and leaves width 15.
        set { var oldMax = xMax; x = value; width = oldMax - x; }
    }

    public float yMin
    {
        readonly get => y;
        set { var oldMax = yMax; y = value; height = oldMax - y; }
    }

    public float xMax
    {
        readonly get => x + width;
        set => width = value - x;
    }

    public float yMax
    {
        readonly get => y + height;
        set => height = value - y;
    }

    public readonly bool Contains(Vector2 point) =>
        point.X >= xMin && point.X < xMax && point.Y >= yMin && point.Y < yMax;

    /// <summary>
    /// Strict comparisons mean that rects which only share an edge do not overlap: spans 0 to 10
    /// and 10 to 15 give false.
    /// </summary>
    public readonly bool Overlaps(Rect other) =>
        other.xMax > xMin && other.xMin < xMax && other.yMax > yMin && other.yMin < yMax;

    /// <summary>The overlap of two rects; empty (zero size, at the nearest corner) when they don't meet.</summary>
    internal static Rect Intersect(Rect a, Rect b)
    {
        var xMin = MathF.Max(a.xMin, b.xMin);
        var yMin = MathF.Max(a.yMin, b.yMin);
        // The outer Max stops the size going negative: spans 0 to 10 and 20 to 25 give xMin 20 and
        // xMax 20, so width 0.
        var xMax = MathF.Max(xMin, MathF.Min(a.xMax, b.xMax));
        var yMax = MathF.Max(yMin, MathF.Min(a.yMax, b.yMax));
        return MinMaxRect(xMin, yMin, xMax, yMax);
    }

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"(x:{x:0.00}, y:{y:0.00}, width:{width:0.00}, height:{height:0.00})");
}
