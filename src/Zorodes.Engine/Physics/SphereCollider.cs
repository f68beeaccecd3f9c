/*
 * Answers ray casts against a sphere in world space: Intersect takes the transformed centre and
 * scaled radius, lets RaySphere solve for the entry distance, then derives the normal from the hit
 * point.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Physics;

/// <summary>A sphere that stays round: its radius grows with the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;

    public Vector3 worldCenter => transform.TransformPoint(center);

    public float worldRadius
    {
        get
        {
            var s = transform.lossyScale;
            return MathF.Abs(radius) * MaxAbs(MaxAbs(s.X, s.Y), s.Z);
        }
    }

    public override Bounds bounds => new(worldCenter, new Vector3(2f * worldRadius));

    internal override bool Intersect(in Ray ray, out float distance, out Vector3 normal)
    {
        var c = worldCenter;
        var r = worldRadius;
        normal = default;
        if (!RaySphere(ray.origin, ray.direction, c, r, out distance)) return false;
        normal = Vector3.Normalize(ray.GetPoint(distance) - c);
        return true;
    }

    /// <summary>Entry distance into a sphere for a unit direction; false when missing or starting inside.</summary>
    internal static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 c, float r, out float distance)
    {
        distance = 0f;
        // Written as a negation so that a NaN radius is rejected along with zero.
        if (!(r > 0f)) return false;
        var oc = origin - c;
        var cc = Vector3.Dot(oc, oc) - r * r;
        // Zero or less means the origin is on or inside the surface.
        if (cc <= 0f) return false;
        var b = Vector3.Dot(oc, direction);
        if (b > 0f) return false;
        var disc = b * b - cc;
        if (disc < 0f) return false;
        // The smaller root is the entry: from 5 units away, head-on at radius 1, b = -5, cc = 24,
        // disc = 1, giving 4.
        distance = -b - MathF.Sqrt(disc);
        return distance >= 0f;
    }
}
