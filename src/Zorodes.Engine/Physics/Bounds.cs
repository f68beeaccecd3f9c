using System.Globalization;
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Physics;

/// <summary>An axis-aligned box given by its centre and half size (extents).</summary>
public record struct Bounds
{
    public Vector3 center;
    public Vector3 extents;

    public Bounds(Vector3 center, Vector3 size)
    {
        this.center = center;
        extents = Vector3.Abs(size) * 0.5f;
    }

    public Vector3 size
    {
        readonly get => extents * 2f;
        set => extents = Vector3.Abs(value) * 0.5f;
    }

    public Vector3 min
    {
        readonly get => center - extents;
        set => SetMinMax(value, max);
    }

    public Vector3 max
    {
        readonly get => center + extents;
        set => SetMinMax(min, value);
    }

    public static Bounds FromMinMax(Vector3 min, Vector3 max)
    {
        var b = new Bounds();
        b.SetMinMax(min, max);
        return b;
    }

    public void SetMinMax(Vector3 min, Vector3 max)
    {
        var lo = Vector3.Min(min, max);
        var hi = Vector3.Max(min, max);
        extents = (hi - lo) * 0.5f;
        center = lo + extents;
    }

    public void Encapsulate(Vector3 point) => SetMinMax(Vector3.Min(min, point), Vector3.Max(max, point));

    public void Encapsulate(Bounds other)
    {
        var lo = Vector3.Min(min, other.min);
        var hi = Vector3.Max(max, other.max);
        SetMinMax(lo, hi);
    }

    /// <summary>Grows every side by half of <paramref name="amount"/>, as the editor engine does.</summary>
    public void Expand(float amount) => extents += new Vector3(amount * 0.5f);

    public readonly bool Contains(Vector3 point)
    {
        var d = Vector3.Abs(point - center);
        return d.X <= extents.X && d.Y <= extents.Y && d.Z <= extents.Z;
    }

    public readonly bool Intersects(Bounds other)
    {
        var d = Vector3.Abs(other.center - center);
        var e = extents + other.extents;
        return d.X <= e.X && d.Y <= e.Y && d.Z <= e.Z;
    }

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, min, max);

    /// <summary>Distance along the ray to where it enters the box; 0 when it starts inside.</summary>
    public readonly bool IntersectRay(Ray ray, out float distance)
    {
        var lo = min;
        var hi = max;
        if (!SlabTest(ray.origin, ray.direction, lo, hi, out var enter, out _, out _))
        {
            distance = 0f;
            return false;
        }
        distance = MathF.Max(0f, enter);
        return true;
    }

    public readonly bool IntersectRay(Ray ray) => IntersectRay(ray, out _);

    /// <summary>The world box around this local box after <paramref name="localToWorld"/> (row-vector order).</summary>
    public readonly Bounds Transform(in Matrix4x4 localToWorld)
    {
        var c = Vector3.Transform(center, localToWorld);
        var e = Vector3.Abs(new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13)) * extents.X
                + Vector3.Abs(new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23)) * extents.Y
                + Vector3.Abs(new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33)) * extents.Z;
        return new Bounds { center = c, extents = e };
    }

    /// <summary>
    /// Slab test of the line origin + t·direction against [lo, hi]; the exit must lie ahead (t ≥ 0). Gives the
    /// entering parameter and which axis (0..2) and side (-1 low, +1 high) it entered through.
    /// </summary>
    internal static bool SlabTest(Vector3 origin, Vector3 direction, Vector3 lo, Vector3 hi,
        out float enter, out int axis, out float side)
    {
        enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        axis = -1;
        side = 0f;
        for (var i = 0; i < 3; i++)
        {
            var o = origin[i];
            var d = direction[i];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < lo[i] || o > hi[i]) return false;
                continue;
            }
            var inv = 1f / d;
            var t1 = (lo[i] - o) * inv;
            var t2 = (hi[i] - o) * inv;
            // Entering through the low face when moving up the axis, the high face when moving down.
            var s = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                s = 1f;
            }
            if (t1 > enter)
            {
                enter = t1;
                axis = i;
                side = s;
            }
            if (t2 < exit) exit = t2;
            if (enter > exit) return false;
        }
        return exit >= 0f && axis >= 0;
    }

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"Center: {center}, Extents: {extents}");
}
