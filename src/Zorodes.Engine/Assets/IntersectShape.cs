namespace Zorodes.Engine.Assets;

/// <summary>Where both shapes are; the bounds are the first shape's.</summary>
public sealed class IntersectShape(IShape a, IShape b) : IShape
{
    public Rect Bounds => a.Bounds;

    public float Distance(float x, float y) => MathF.Max(a.Distance(x, y), b.Distance(x, y));
}
