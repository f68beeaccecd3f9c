/*
 * Signed distance to a circle: the distance to the centre minus the radius, so the centre itself
 * reads -radius.
 */
namespace Zorodes.Engine.Assets;

public sealed class CircleShape(float cx, float cy, float radius) : IShape
{
    public Rect Bounds => new(cx - radius, cy - radius, radius * 2f, radius * 2f);

    public float Distance(float x, float y)
    {
        float dx = x - cx, dy = y - cy;
        return MathF.Sqrt(dx * dx + dy * dy) - radius;
    }
}
