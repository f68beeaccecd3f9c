using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Physics;

/// <summary>A box in the object's local space, so it turns, scales and skews with the transform.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center;
    public Vector3 size = Vector3.One;

    public override Bounds bounds => new Bounds(center, size).Transform(transform.localToWorldMatrix);

    internal override bool Intersect(in Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        if (!TryGetWorldToLocal(out var inv)) return false;
        // The direction stays unnormalised so the ray parameter is still the world distance.
        var o = Vector3.Transform(ray.origin, inv);
        var d = Vector3.TransformNormal(ray.direction, inv);
        var half = Vector3.Abs(size) * 0.5f;
        if (!Bounds.SlabTest(o, d, center - half, center + half, out var enter, out var axis, out var side)) return false;
        if (enter < 0f) return false;
        var local = Vector3.Zero;
        local[axis] = side;
        // Normals go through the inverse transpose so non-uniform scale keeps them perpendicular to the faces.
        var n = Vector3.TransformNormal(local, Matrix4x4.Transpose(inv));
        normal = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : local;
        distance = enter;
        return true;
    }
}
