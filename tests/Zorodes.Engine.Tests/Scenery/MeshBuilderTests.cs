/*
 * Verifies the procedural shapes of MeshBuilder by geometry instead of stored vertex lists. Shapes
 * names each case with its expected triangle count and size, Build turns the name into a red mesh,
 * and one theory walks the triangles to check winding, normals and bounds. Other tests cover the
 * plane grid, the segment minimum, recalculated normals and the messages of Mesh.Validate.
 * VectorComparer supplies the tolerance for comparing vectors, here and in neighbouring test
 * classes.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;
using Zorodes.Engine.Tests.Core;

namespace Zorodes.Engine.Tests.Scenery;

public sealed class MeshBuilderTests : EngineTestBase
{
    /// <summary>
    /// For n sides, 4n - 4 is two triangles per side plus two caps of n - 2, so 8 sides give 28. A
    /// cone has one triangle per side and one cap, 2n - 2, so 6 sides give 10.
    /// </summary>
    public static TheoryData<string, int, Vector3> Shapes => new()
    {
        { "box", 12, new Vector3(2, 1, 3) },
        { "cylinder 8", 4 * 8 - 4, new Vector3(1, 1, 1) },
        { "cylinder 3", 4 * 3 - 4, new Vector3(1, 1, 1) },
        { "cone 6", 2 * 6 - 2, new Vector3(1, 1, 1) },
        { "prism 3", 4 * 3 - 4, new Vector3(1, 1, 1) },
        { "prism 6", 4 * 6 - 4, new Vector3(1, 1, 1) },
        { "roof", 8, new Vector3(2, 1, 1.5f) },
    };

    private static Mesh Build(string shape) => shape switch
    {
        "box" => MeshBuilder.Box(new Vector3(2, 1, 3), Color.red),
        "cylinder 8" => MeshBuilder.Cylinder(8, color: Color.red),
        "cylinder 3" => MeshBuilder.Cylinder(3, color: Color.red),
        "cone 6" => MeshBuilder.Cone(6, color: Color.red),
        "prism 3" => MeshBuilder.Prism(3, color: Color.red),
        "prism 6" => MeshBuilder.Prism(6, color: Color.red),
        "roof" => MeshBuilder.Roof(new Vector3(2, 1, 1.5f), Color.red),
        _ => throw new ArgumentException(shape),
    };

    // Every shape is convex and centred: each face must wind outwards and agree with its vertex normals.
    // Size is the box the shape fills (round shapes: the circle's).
    [Theory]
    [MemberData(nameof(Shapes))]
    public void ShapesAreClosedOutwardFacingAndCentred(string shape, int triangles, Vector3 size)
    {
        var mesh = Build(shape);
        Assert.Null(mesh.Validate());
        Assert.Equal(triangles, mesh.triangleCount);
        Assert.All(mesh.colors, c => Assert.Equal(Color.red, c));
        var v = mesh.vertices;
        var t = mesh.triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            // The cross product points to the side from which the winding faces out, and its
            // length is twice the triangle's area, so a length near zero exposes a collapsed
            // triangle.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            Assert.True(face.LengthSquared() > 1e-10f, $"{shape}: triangle {i / 3} is degenerate");
            var centroid = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            // With a convex shape around the origin, the vector to a triangle's centroid points
            // outwards, so a positive dot product means the face does too.
            Assert.True(Vector3.Dot(face, centroid) > 0f, $"{shape}: triangle {i / 3} faces inwards");
            for (var k = 0; k < 3; k++)
                Assert.True(Vector3.Dot(face, mesh.normals[t[i + k]]) > 0f, $"{shape}: triangle {i / 3} disagrees with its normals");
        }
        // Odd polygons don't reach every side of their circle, so only the height is exact for round shapes.
        var b = mesh.bounds;
        Assert.Equal(0f, b.center.Y, 4);
        Assert.Equal(size.Y, b.size.Y, 4);
        // The 0.7 factor leaves room for the three-sided case: a triangle in a circle of diameter
        // 1 is between 0.75 and 0.87 wide, depending on the direction.
        Assert.InRange(b.size.X, size.X * 0.7f, size.X + 1e-4f);
        Assert.InRange(b.size.Z, size.Z * 0.7f, size.Z + 1e-4f);
    }

    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(4, 3, 24)]
    public void PlaneHasTwoTrianglesPerCellFacingUp(int cellsX, int cellsZ, int triangles)
    {
        var plane = MeshBuilder.Plane(new Vector2(4, 2), cellsX, cellsZ);
        Assert.Equal(triangles, plane.triangleCount);
        // Neighbouring cells share their corner vertices: 4 × 3 cells need 5 × 4 = 20 vertices for
        // 24 triangles.
        Assert.Equal((cellsX + 1) * (cellsZ + 1), plane.vertexCount);
        var v = plane.vertices;
        var t = plane.triangles;
        for (var i = 0; i < t.Length; i += 3)
            Assert.True(Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]).Y > 0f);
        Assert.Equal(new Vector3(4, 0, 2), plane.bounds.size, new VectorComparer());
    }

    [Fact]
    public void TooFewSegmentsLogAndFallBackToThree()
    {
        using var log = Log.Capture();
        Assert.Equal(Build("cylinder 3").triangleCount, MeshBuilder.Cylinder(1).triangleCount);
        Assert.True(log.Contains(LogLevel.Warning, "[MeshBuilder]"));
    }

    [Fact]
    public void RecalculateNormalsGivesFaceNormalsForSplitFaces()
    {
        var box = MeshBuilder.Box(Vector3.One);
        // Copied before the normals are emptied, so the comparison holds the builder's normals and
        // not the recalculated ones.
        var expected = box.normals.ToArray();
        box.normals = [];
        var version = box.version;
        box.RecalculateNormals();
        Assert.True(box.version > version);
        Assert.Equal(expected, box.normals, new VectorComparer());
    }

    [Theory]
    [InlineData(new[] { 0, 1, 5 }, "outside")]
    [InlineData(new[] { 0, 1 }, "whole number")]
    public void ValidateNamesTheProblem(int[] triangles, string fragment)
    {
        var mesh = new Mesh();
        // With three vertices the valid indices are 0 to 2, so index 5 is out of range; two
        // indices cannot form a triangle.
        mesh.Set([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [], [], triangles);
        Assert.Contains(fragment, mesh.Validate());
    }
}

internal sealed class VectorComparer(float tolerance = 1e-4f) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;
    /// <summary>
    /// Vectors within the tolerance count as equal and must therefore share a hash code. A hash of
    /// the components would break that rule, so one constant serves all.
    /// </summary>
    public int GetHashCode(Vector3 obj) => 0;
}
