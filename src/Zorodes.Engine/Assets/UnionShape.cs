/*
 * Joins shapes into one: the smallest of the parts' distances counts, so a point inside at least
 * one part is inside the union.
 */
namespace Zorodes.Engine.Assets;

public sealed class UnionShape : IShape
{
    private readonly IShape[] _parts;

    public UnionShape(params IShape[] parts)
    {
        // The bounds below start from the first part, so there must be one.
        if (parts.Length == 0) throw new ArgumentException("[UnionShape] Needs at least one part", nameof(parts));
        // Keeps the array it was given, while Bounds is computed just once, so the array must not
        // be changed afterwards.
        _parts = parts;
        var b = parts[0].Bounds;
        foreach (var s in parts)
        {
            var o = s.Bounds;
            b = Rect.MinMaxRect(MathF.Min(b.xMin, o.xMin), MathF.Min(b.yMin, o.yMin), MathF.Max(b.xMax, o.xMax), MathF.Max(b.yMax, o.yMax));
        }
        Bounds = b;
    }

    public Rect Bounds { get; }

    public float Distance(float x, float y)
    {
        var d = float.MaxValue;
        foreach (var s in _parts) d = MathF.Min(d, s.Distance(x, y));
        return d;
    }
}
