using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine.Rendering;

/// <summary>The six planes of a view volume, normals pointing inwards, for sphere tests.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    /// <summary>Planes of a row-vector world-to-clip matrix whose depth runs from -w to w.</summary>
    // Per-frame vector math is compiled optimized from its first call: unoptimized, it runs several times slower until the
    // runtime gets round to recompiling it, which on a busy machine takes fights.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Frustum(in Matrix4x4 m)
    {
        var c0 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c1 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c2 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c3 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _left = Normalize(c3 + c0);
        _right = Normalize(c3 - c0);
        _bottom = Normalize(c3 + c1);
        _top = Normalize(c3 - c1);
        _near = Normalize(c3 + c2);
        _far = Normalize(c3 - c2);
    }

    /// <summary>False only when the sphere is wholly outside one plane (a few spheres near corners pass, which is fine).</summary>
    public bool Intersects(Vector3 center, float radius)
    {
        var p = new Vector4(center, 1f);
        return Vector4.Dot(_left, p) >= -radius
               && Vector4.Dot(_right, p) >= -radius
               && Vector4.Dot(_bottom, p) >= -radius
               && Vector4.Dot(_top, p) >= -radius
               && Vector4.Dot(_near, p) >= -radius
               && Vector4.Dot(_far, p) >= -radius;
    }

    private static Vector4 Normalize(Vector4 plane)
    {
        var len = new Vector3(plane.X, plane.Y, plane.Z).Length();
        return len > 1e-12f ? plane / len : plane;
    }
}
