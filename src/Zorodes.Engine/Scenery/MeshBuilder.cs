using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Scenery;

/// <summary>
/// Low-poly shapes for code-built scenery, each centred on its origin in one vertex colour. Faces that should read as
/// flat get their own vertices, so the lit shader shades them as facets.
/// </summary>
public static class MeshBuilder
{
    /// <summary>24 vertices and 12 triangles.</summary>
    public static Mesh Box(Vector3 size, Color? color = null)
    {
        var b = new MeshWriter(24, 36, color);
        var h = Vector3.Abs(size) * 0.5f;
        // Each face: its normal and two in-plane axes chosen so the corners wind outwards.
        Face(ref b, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, h);
        Face(ref b, -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, h);
        Face(ref b, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, h);
        Face(ref b, -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, h);
        Face(ref b, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, h);
        Face(ref b, -Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, h);
        return b.Build("Box");

        static void Face(ref MeshWriter b, Vector3 n, Vector3 u, Vector3 v, Vector3 h)
        {
            var c = n * h;
            var du = u * h;
            var dv = v * h;
            b.Quad(c - du - dv, c + du - dv, c + du + dv, c - du + dv, n);
        }
    }

    /// <summary>Smooth sides with flat caps: 4·segments − 4 triangles.</summary>
    public static Mesh Cylinder(int segments = 12, float radius = 0.5f, float height = 1f, Color? color = null)
    {
        segments = Segments(segments, nameof(Cylinder));
        var b = new MeshWriter(4 * segments, (4 * segments - 4) * 3, color);
        var hy = height * 0.5f;
        var side = b.VertexCount;
        for (var i = 0; i < segments; i++)
        {
            var d = Around(i, segments);
            b.Vertex(d * radius + new Vector3(0, -hy, 0), d);
            b.Vertex(d * radius + new Vector3(0, hy, 0), d);
        }
        for (var i = 0; i < segments; i++)
        {
            var j = (i + 1) % segments;
            int a0 = side + 2 * i, a1 = a0 + 1, b0 = side + 2 * j, b1 = b0 + 1;
            b.Triangle(a0, a1, b1);
            b.Triangle(a0, b1, b0);
        }
        Cap(ref b, segments, radius, hy, true);
        Cap(ref b, segments, radius, -hy, false);
        return b.Build("Cylinder");
    }

    /// <summary>A faceted cone, apex up: 2·segments − 2 triangles.</summary>
    public static Mesh Cone(int segments = 12, float radius = 0.5f, float height = 1f, Color? color = null)
    {
        segments = Segments(segments, nameof(Cone));
        var b = new MeshWriter(4 * segments, (2 * segments - 2) * 3, color);
        var hy = height * 0.5f;
        var apex = new Vector3(0, hy, 0);
        for (var i = 0; i < segments; i++)
        {
            var p0 = Around(i, segments) * radius - new Vector3(0, hy, 0);
            var p1 = Around(i + 1, segments) * radius - new Vector3(0, hy, 0);
            b.Triangle(p0, apex, p1);
        }
        Cap(ref b, segments, radius, -hy, false);
        return b.Build("Cone");
    }

    /// <summary>A flat-sided prism with <paramref name="sides"/> sides (3 for a wedge, 6 for a hexagon): 4·sides − 4 triangles.</summary>
    public static Mesh Prism(int sides = 6, float radius = 0.5f, float height = 1f, Color? color = null)
    {
        sides = Segments(sides, nameof(Prism));
        var b = new MeshWriter(6 * sides, (4 * sides - 4) * 3, color);
        var hy = height * 0.5f;
        for (var i = 0; i < sides; i++)
        {
            var p0 = Around(i, sides) * radius;
            var p1 = Around(i + 1, sides) * radius;
            var up = new Vector3(0, hy, 0);
            var n = Vector3.Normalize(new Vector3(p0.X + p1.X, 0, p0.Z + p1.Z));
            b.Quad(p0 - up, p0 + up, p1 + up, p1 - up, n);
        }
        Cap(ref b, sides, radius, hy, true);
        Cap(ref b, sides, radius, -hy, false);
        return b.Build("Prism");
    }

    /// <summary>
    /// A gable roof over a <paramref name="size"/>.X × <paramref name="size"/>.Z base, its ridge along X at the top,
    /// closed underneath: 8 triangles.
    /// </summary>
    public static Mesh Roof(Vector3 size, Color? color = null)
    {
        var b = new MeshWriter(18, 24, color);
        var h = Vector3.Abs(size) * 0.5f;
        Vector3 l0 = new(-h.X, -h.Y, -h.Z), l1 = new(-h.X, -h.Y, h.Z), r0 = new(h.X, -h.Y, -h.Z), r1 = new(h.X, -h.Y, h.Z);
        Vector3 rl = new(-h.X, h.Y, 0), rr = new(h.X, h.Y, 0);
        var front = Vector3.Normalize(new Vector3(0, h.Z, -2f * h.Y));
        var back = new Vector3(0, front.Y, -front.Z);
        b.Quad(l0, rl, rr, r0, front);
        b.Quad(r1, rr, rl, l1, back);
        b.Triangle(l0, l1, rl);
        b.Triangle(r0, rr, r1);
        b.Quad(l0, r0, r1, l1, -Vector3.UnitY);
        return b.Build("Roof");
    }

    /// <summary>A flat grid facing +Y, <paramref name="size"/>.X by <paramref name="size"/>.Y (along Z): 2 triangles per cell.</summary>
    public static Mesh Plane(Vector2 size, int cellsX = 1, int cellsZ = 1, Color? color = null)
    {
        if (cellsX < 1 || cellsZ < 1)
        {
            Log.Warning($"[MeshBuilder] Plane needs at least one cell each way, got {cellsX} × {cellsZ}; using 1 × 1");
            cellsX = Math.Max(1, cellsX);
            cellsZ = Math.Max(1, cellsZ);
        }
        var b = new MeshWriter((cellsX + 1) * (cellsZ + 1), cellsX * cellsZ * 6, color);
        for (var z = 0; z <= cellsZ; z++)
        for (var x = 0; x <= cellsX; x++)
            b.Vertex(new Vector3(size.X * ((float)x / cellsX - 0.5f), 0, size.Y * ((float)z / cellsZ - 0.5f)), Vector3.UnitY);
        for (var z = 0; z < cellsZ; z++)
        for (var x = 0; x < cellsX; x++)
        {
            var i = z * (cellsX + 1) + x;
            var up = i + cellsX + 1;
            b.Triangle(i, up, up + 1);
            b.Triangle(i, up + 1, i + 1);
        }
        return b.Build("Plane");
    }

    // A point on the unit circle in XZ, turning from +X towards +Z as i grows; side faces wind outwards with it.
    private static Vector3 Around(int i, int n)
    {
        var (sin, cos) = MathF.SinCos(i * MathF.Tau / n);
        return new Vector3(cos, 0, sin);
    }

    private static void Cap(ref MeshWriter b, int n, float radius, float y, bool top)
    {
        var normal = top ? Vector3.UnitY : -Vector3.UnitY;
        var first = b.VertexCount;
        for (var i = 0; i < n; i++) b.Vertex(Around(i, n) * radius + new Vector3(0, y, 0), normal);
        for (var i = 1; i < n - 1; i++)
        {
            if (top) b.Triangle(first, first + i + 1, first + i);
            else b.Triangle(first, first + i, first + i + 1);
        }
    }

    private static int Segments(int n, string shape)
    {
        if (n >= 3) return n;
        Log.Warning($"[MeshBuilder] {shape} needs at least 3 segments, got {n}; using 3");
        return 3;
    }
}
