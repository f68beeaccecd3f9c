using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Physics;

/// <summary>
/// A capsule along a local axis (0 = X, 1 = Y, 2 = Z). Height covers the end caps; the radius grows with the larger
/// of the two other scale axes and the height with the scale along the axis.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private int _direction = 1;

    public Vector3 center;
    public float radius = 0.5f;
    public float height = 2f;

    public int direction
    {
        get => _direction;
        set
        {
            if (value is >= 0 and <= 2)
            {
                _direction = value;
                return;
            }
            Log.Warning($"[CapsuleCollider] Direction {value} on '{name}' is not 0, 1 or 2; using Y (1)");
            _direction = 1;
        }
    }

    public override Bounds bounds
    {
        get
        {
            GetWorldSegment(out var a, out var b, out var r);
            var e = new Vector3(r);
            return Bounds.FromMinMax(Vector3.Min(a, b) - e, Vector3.Max(a, b) + e);
        }
    }

    /// <summary>The capsule in world space: the two cap centres and the radius.</summary>
    public void GetWorldSegment(out Vector3 a, out Vector3 b, out float r)
    {
        var t = transform;
        var s = Vector3.Abs(t.lossyScale);
        var axisScale = s[_direction];
        var radiusScale = MathF.Max(s[(_direction + 1) % 3], s[(_direction + 2) % 3]);
        r = MathF.Abs(radius) * radiusScale;
        var halfSegment = MathF.Max(0f, MathF.Abs(height) * axisScale * 0.5f - r);
        // Picked, not written into a zero vector by index: once this method ran hot, the runtime's profile-guided
        // recompile (.NET 10) turned that write into the X axis for a Y capsule, so fighters lay on their sides.
        var local = _direction switch { 0 => Vector3.UnitX, 2 => Vector3.UnitZ, _ => Vector3.UnitY };
        var axis = t.TransformDirection(local);
        var c = t.TransformPoint(center);
        a = c - axis * halfSegment;
        b = c + axis * halfSegment;
    }

    internal override bool Intersect(in Ray ray, out float distance, out Vector3 normal)
    {
        GetWorldSegment(out var a, out var b, out var r);
        distance = 0f;
        normal = default;
        if (!(r > 0f)) return false;
        var ro = ray.origin;
        var rd = ray.direction;
        var ba = b - a;
        var baba = Vector3.Dot(ba, ba);
        if (DistanceSquaredToSegment(ro, a, ba, baba) <= r * r) return false;

        // The capsule is the union of the two cap spheres and the body: the first entry is the nearest of theirs.
        var best = float.PositiveInfinity;
        if (SphereCollider.RaySphere(ro, rd, a, r, out var ta)) best = ta;
        if (baba > 1e-12f)
        {
            if (SphereCollider.RaySphere(ro, rd, b, r, out var tb) && tb < best) best = tb;
            var oa = ro - a;
            var bard = Vector3.Dot(ba, rd);
            var baoa = Vector3.Dot(ba, oa);
            var qa = baba - bard * bard;
            if (qa > 1e-9f * baba)
            {
                var qb = baba * Vector3.Dot(rd, oa) - baoa * bard;
                var qc = baba * Vector3.Dot(oa, oa) - baoa * baoa - r * r * baba;
                var h = qb * qb - qa * qc;
                if (h >= 0f)
                {
                    var t = (-qb - MathF.Sqrt(h)) / qa;
                    var y = baoa + t * bard;
                    if (t >= 0f && y > 0f && y < baba && t < best) best = t;
                }
            }
        }
        if (float.IsPositiveInfinity(best)) return false;
        distance = best;
        var p = ray.GetPoint(best);
        var k = baba > 1e-12f ? Math.Clamp(Vector3.Dot(p - a, ba) / baba, 0f, 1f) : 0f;
        var n = p - (a + ba * k);
        normal = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : -rd;
        return true;
    }

    private static float DistanceSquaredToSegment(Vector3 p, Vector3 a, Vector3 ba, float baba)
    {
        var k = baba > 1e-12f ? Math.Clamp(Vector3.Dot(p - a, ba) / baba, 0f, 1f) : 0f;
        return Vector3.DistanceSquared(p, a + ba * k);
    }
}
