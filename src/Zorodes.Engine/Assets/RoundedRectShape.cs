/*
 * Describes a rounded rectangle by signed distance, negative inside and positive outside: the
 * constructor stores centre, half sizes and capped radius, and Distance measures to the box shrunk
 * by the radius, then takes the radius off.
 */
namespace Zorodes.Engine.Assets;

/// <summary>A box with quarter-circle corners; a radius above half the short side is capped there.</summary>
public sealed class RoundedRectShape : IShape
{
    private readonly float _cx, _cy, _hx, _hy, _r;

    public RoundedRectShape(Rect rect, float radius)
    {
        Bounds = rect;
        _hx = rect.width * 0.5f;
        _hy = rect.height * 0.5f;
        _cx = rect.x + _hx;
        _cy = rect.y + _hy;
        _r = Math.Clamp(radius, 0f, MathF.Min(_hx, _hy));
    }

    public Rect Bounds { get; }

    public float Distance(float x, float y)
    {
        var qx = MathF.Abs(x - _cx) - (_hx - _r);
        var qy = MathF.Abs(y - _cy) - (_hy - _r);
        float ox = MathF.Max(qx, 0f), oy = MathF.Max(qy, 0f);
        // At the centre of a 10 by 10 box with radius 2, qx and qy are -3, giving 0 - 3 - 2 = -5.
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - _r;
    }
}
