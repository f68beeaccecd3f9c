/*
 * Measures the signed distance from a point to a thick arc. The constructor converts the angles to
 * radians and works out both end points once; Distance then uses the point's angle from the start
 * to choose between the ring and the ends.
 */
namespace Zorodes.Engine.Assets;

/// <summary>
/// A stroke along a circle from <c>startDeg</c> through <c>sweepDeg</c> (y down, so 90 is straight down), with round ends.
/// </summary>
public sealed class ArcShape : IShape
{
    private readonly float _cx, _cy, _radius, _half, _start, _sweep;
    private readonly float _ax, _ay, _bx, _by;

    public ArcShape(float cx, float cy, float radius, float halfWidth, float startDeg, float sweepDeg)
    {
        _cx = cx;
        _cy = cy;
        _radius = radius;
        _half = halfWidth;
        _sweep = Math.Clamp(sweepDeg, 0f, 360f) * MathF.PI / 180f;
        _start = Wrap(startDeg * MathF.PI / 180f);
        _ax = cx + radius * MathF.Cos(_start);
        _ay = cy + radius * MathF.Sin(_start);
        _bx = cx + radius * MathF.Cos(_start + _sweep);
        _by = cy + radius * MathF.Sin(_start + _sweep);
        var r = radius + halfWidth;
        // Boxes the whole circle whatever the sweep, so a short arc gets a larger box than it
        // fills.
        Bounds = new Rect(cx - r, cy - r, r * 2f, r * 2f);
    }

    public Rect Bounds { get; }

    public float Distance(float x, float y)
    {
        float dx = x - _cx, dy = y - _cy;
        // Measured from the start and wrapped to one turn, so arcs crossing 0 degrees work: with
        // start 350 and sweep 20, a point at 5 gives 15, which is inside.
        var angle = Wrap(MathF.Atan2(dy, dx) - _start);
        if (angle <= _sweep) return MathF.Abs(MathF.Sqrt(dx * dx + dy * dy) - _radius) - _half;
        // Outside the sweep the nearest point of the arc is one of its ends, which makes the round
        // caps.
        float ax = x - _ax, ay = y - _ay, bx = x - _bx, by = y - _by;
        return MathF.Sqrt(MathF.Min(ax * ax + ay * ay, bx * bx + by * by)) - _half;
    }

    private static float Wrap(float a)
    {
        const float Tau = MathF.PI * 2f;
        a %= Tau;
        return a < 0f ? a + Tau : a;
    }
}
