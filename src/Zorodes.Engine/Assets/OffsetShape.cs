namespace Zorodes.Engine.Assets;

/// <summary>A shape moved by (dx, dy) and grown by <c>grow</c> pixels (negative shrinks, positive also rounds corners).</summary>
public sealed class OffsetShape(IShape shape, float dx, float dy, float grow = 0f) : IShape
{
    public Rect Bounds
    {
        get
        {
            var b = shape.Bounds;
            var g = MathF.Max(grow, 0f);
            return new Rect(b.x + dx - g, b.y + dy - g, b.width + 2f * g, b.height + 2f * g);
        }
    }

    public float Distance(float x, float y) => shape.Distance(x - dx, y - dy) - grow;
}
