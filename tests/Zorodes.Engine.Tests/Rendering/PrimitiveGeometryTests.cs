/*
 * Checks the generated round meshes, the bounding sphere of a box renderer and the codepoint list
 * of the font atlas. The mesh test walks one mesh three times: positions for size, triangles for
 * winding and count, normals for length. The sphere test poses a box by hierarchy name, then
 * compares the reported sphere with the box's eight transformed corners. Both theories pick their
 * case by string and let an unlisted name fall through (to the cone, or to an unturned box), so a
 * new name needs its own switch arm.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Rendering;

public sealed class PrimitiveGeometryTests : RenderingTestBase
{
    // Shape, slices, and the real (not sliver) triangles it must have at most: the cylinder and cone are one band high.
    public static TheoryData<string, int, int> RoundShapes => new()
    {
        { "capsule", 24, 24 * 8 * 2 * 2 },
        { "capsule", 6, 6 * 2 * 2 * 2 },
        { "cylinder", 16, 16 * 2 + 2 * 14 },
        { "cylinder", 6, 6 * 2 + 2 * 4 },
        { "cone", 16, 16 + 14 },
        { "cone", 6, 6 + 4 },
    };

    [Theory]
    [MemberData(nameof(RoundShapes))]
    public void RoundShapesFaceOutwardFillTheUnitCubeAndSpendNoExtraBands(string shape, int slices, int maxTriangles)
    {
        // The capsule gets a third as many rings as slices, so 24 slices pass 8 and 6 pass 2, the
        // same factors as in its triangle limits.
        var mesh = shape switch
        {
            "capsule" => RoundMeshBuilder.Capsule(0.25f, 1f, slices, slices / 3),
            "cylinder" => RoundMeshBuilder.Cylinder(slices),
            _ => RoundMeshBuilder.Cone(slices),
        };
        var radius = shape == "capsule" ? 0.25f : 0.5f;
        foreach (var p in mesh.Positions)
        {
            Assert.InRange(MathF.Sqrt(p.X * p.X + p.Z * p.Z), 0f, radius + 1e-5f);
            Assert.InRange(MathF.Abs(p.Y), 0f, 0.50001f);
        }
        Assert.Contains(mesh.Positions, p => p.Y > 0.4999f);
        Assert.Contains(mesh.Positions, p => p.Y < -0.4999f);
        // The widest ring reaches the full radius, so a coarse cut keeps the shape's size.
        Assert.Contains(mesh.Positions, p => MathF.Abs(MathF.Sqrt(p.X * p.X + p.Z * p.Z) - radius) < 1e-5f);

        var faces = 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Positions[mesh.Indices[i]];
            var b = mesh.Positions[mesh.Indices[i + 1]];
            var c = mesh.Positions[mesh.Indices[i + 2]];
            // The cross product follows the index order, so its direction is the winding, and its
            // length is twice the triangle's area.
            var n = Vector3.Cross(b - a, c - a);
            if (n.LengthSquared() < 1e-12f) continue; // the capsule's pole rows collapse into slivers
            faces++;
            var centroid = (a + b + c) / 3f;
            // Out from the axis for the sides, up or down for the flat ends.
            var axis = new Vector3(0, Math.Clamp(centroid.Y, -0.25f, 0.25f), 0);
            // A capsule of height 1 and radius 0.25 has its cap centres at Y = ±0.25, which is why
            // the axis point is clamped there. A flat end needs the vertical direction instead.
            var outward = MathF.Abs(centroid.Y) > 0.4999f && shape != "capsule" ? new Vector3(0, centroid.Y, 0) : centroid - axis;
            Assert.True(Vector3.Dot(n, outward) > 0, $"triangle {i / 3} faces inwards");
        }
        // The lower bound proves that the sliver filter did not skip most of the mesh.
        Assert.InRange(faces, slices + 1, maxTriangles);
        foreach (var n in mesh.Normals) Assert.Equal(1f, n.Length(), 4);
    }

    public static TheoryData<string> Hierarchies => new() { "plain", "rotated and scaled", "skewed by parent" };

    [Theory]
    [MemberData(nameof(Hierarchies))]
    public void BoundingSphereHoldsEveryCornerOfTheShape(string hierarchy)
    {
        var r = MakeBox("box", new Vector3(1, 2, 3));
        switch (hierarchy)
        {
            case "rotated and scaled":
                r.transform.localEulerAngles = new Vector3(30, 45, 10);
                r.transform.localScale = new Vector3(3, 0.5f, 1);
                break;
            // Stretching the parent along X after the child has turned shears the box, so its
            // corners no longer lie equally far from the centre.
            case "skewed by parent":
                var parent = new GameObject("parent").transform;
                parent.localScale = new Vector3(6, 1, 1);
                parent.localEulerAngles = new Vector3(0, 20, 0);
                r.transform.SetParent(parent, false);
                r.transform.localEulerAngles = new Vector3(0, 45, 35);
                break;
        }
        Assert.True(r.TryGetBoundingSphere(out var center, out var radius));
        var m = r.transform.localToWorldMatrix;
        var farthest = 0f;
        for (var i = 0; i < 8; i++)
        {
            // Each bit of i picks a side on one axis: 5 (binary 101) gives (0.5, -0.5, 0.5).
            var corner = new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
            farthest = MathF.Max(farthest, Vector3.Distance(center, Vector3.Transform(corner, m)));
        }
        Assert.True(farthest <= radius + 1e-4f, $"corner at {farthest} outside radius {radius}");
        // Together with the check above, this pins the radius to the farthest corner within 1e-4,
        // so an oversized sphere fails too.
        Assert.True(radius <= farthest + 1e-4f, $"radius {radius} looser than the farthest corner {farthest}");
    }

    [Fact]
    public void FontAtlasCoversCyrillicTheRoubleAndPunctuation()
    {
        var codepoints = FontCodepoints.Build();
        foreach (var ch in "AzéÖЖжЁёЇ₽«»—…№€ ") Assert.Contains((int)ch, codepoints);
        // Comparing with the sorted, distinct copy demands ascending order and no duplicates in
        // one step.
        Assert.Equal(codepoints.Distinct().Order().ToArray(), codepoints);
        Assert.DoesNotContain(0x0000, codepoints);
    }
}
