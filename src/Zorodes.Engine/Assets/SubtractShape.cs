namespace Zorodes.Engine.Assets;

/// <summary>The first shape with the second cut out of it.</summary>
public sealed class SubtractShape(IShape shape, IShape cut) : IShape
{
    public Rect Bounds => shape.Bounds;

    public float Distance(float x, float y) => MathF.Max(shape.Distance(x, y), -cut.Distance(x, y));
}
