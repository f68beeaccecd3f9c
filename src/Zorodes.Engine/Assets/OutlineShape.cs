namespace Zorodes.Engine.Assets;

/// <summary>A band of <c>width</c> pixels lying just inside the shape's edge.</summary>
public sealed class OutlineShape(IShape shape, float width) : IShape
{
    public Rect Bounds => shape.Bounds;

    public float Distance(float x, float y)
    {
        var d = shape.Distance(x, y);
        return MathF.Max(d, -d - width);
    }
}
