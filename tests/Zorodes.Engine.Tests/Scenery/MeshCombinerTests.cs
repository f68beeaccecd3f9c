/*
 * Tests merging several meshes into one with MeshCombiner. Combine takes parts with a matrix and
 * an optional tint, while CombineChildren gathers them from a hierarchy of renderers. The tests
 * check vertex order and index offsets, normals under stretching and mirroring, tinting, and the
 * skipping of invalid parts. AssertFacesMatchNormals is the shared check that winding and normals
 * still agree after a transform.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;
using Zorodes.Engine.Tests.Core;

namespace Zorodes.Engine.Tests.Scenery;

public sealed class MeshCombinerTests : EngineTestBase
{
    [Fact]
    public void PartsAreMovedAndTheirIndicesOffset()
    {
        var box = MeshBuilder.Box(Vector3.One, Color.red);
        var roof = MeshBuilder.Roof(new Vector3(1, 0.5f, 1), Color.blue);
        // The box's top is at 0.5 and the roof reaches 0.25 below its own centre, so 0.75 rests it
        // on the box and the total height becomes 1.5.
        var up = Matrix4x4.CreateTranslation(0, 0.75f, 0);
        var house = MeshCombiner.Combine([(box, Matrix4x4.Identity), (roof, up)]);

        Assert.Equal(box.vertexCount + roof.vertexCount, house.vertexCount);
        Assert.Equal(box.triangleCount + roof.triangleCount, house.triangleCount);
        Assert.Null(house.Validate());
        Assert.Equal(box.triangles, house.triangles[..box.triangles.Length]);
        // The roof's vertices follow the box's in the merged array, so each of its indices must
        // grow by the box's vertex count to keep pointing at its own vertices.
        Assert.Equal(roof.triangles.Select(i => i + box.vertexCount), house.triangles[box.triangles.Length..]);
        Assert.Equal(roof.vertices[3] + new Vector3(0, 0.75f, 0), house.vertices[box.vertexCount + 3]);
        Assert.Equal(Color.blue, house.colors[^1]);
        Assert.Equal(Color.red, house.colors[0]);
        Assert.Equal(new Vector3(1, 1.5f, 1), house.bounds.size, new VectorComparer());
    }

    [Fact]
    public void RotatedAndStretchedPartsKeepNormalsPerpendicularToFaces()
    {
        // These matrices apply from left to right: stretch, rotate, move. Under the uneven
        // stretch, a normal transformed like a position would no longer be perpendicular to the
        // sloping roof faces.
        var m = Matrix4x4.CreateScale(3, 1, 1) * Matrix4x4.CreateRotationZ(0.6f) * Matrix4x4.CreateTranslation(2, 0, 0);
        var mesh = MeshCombiner.Combine([(MeshBuilder.Roof(new Vector3(1, 1, 1)), m)]);
        AssertFacesMatchNormals(mesh);
    }

    [Fact]
    public void MirroredPartsAreTurnedRightSideOut()
    {
        // A negative scale on one axis reverses the winding of each triangle, so the index order
        // has to be turned round for the faces to point outwards again.
        var mirror = Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(5, 0, 0);
        var mesh = MeshCombiner.Combine([(MeshBuilder.Cone(5), mirror)]);
        AssertFacesMatchNormals(mesh);
    }

    [Fact]
    public void TintMultipliesVertexColours()
    {
        var mesh = MeshCombiner.Combine([(MeshBuilder.Box(Vector3.One, new Color(1, 0.5f, 1)), Matrix4x4.Identity, new Color(0.5f, 1, 1))]);
        Assert.All(mesh.colors, c => Assert.Equal(new Color(0.5f, 0.5f, 1), c));
    }

    [Fact]
    public void BrokenPartsAreSkippedWithAWarning()
    {
        var broken = new Mesh("broken");
        // Indices 1 and 2 have no vertex behind them, which makes this part invalid; the 12
        // triangles left are the box's alone.
        broken.Set([Vector3.Zero], [], [], [0, 1, 2]);
        using var log = Log.Capture();
        var mesh = MeshCombiner.Combine([(broken, Matrix4x4.Identity), (MeshBuilder.Box(Vector3.One), Matrix4x4.Identity)]);
        Assert.Equal(12, mesh.triangleCount);
        Assert.True(log.Contains(LogLevel.Warning, "[MeshCombiner]"));
    }

    [Fact]
    public void CombineChildrenMergesInRootSpaceAndTurnsSourcesOff()
    {
        var root = new GameObject("house");
        root.transform.position = new Vector3(10, 0, 0);
        var parts = new List<CustomMeshRenderer>();
        foreach (var (mesh, y) in new[] { (MeshBuilder.Box(Vector3.One), 0f), (MeshBuilder.Roof(Vector3.One), 1f) })
        {
            var go = new GameObject(mesh.name);
            go.transform.SetParent(root.transform, false);
            go.transform.localPosition = new Vector3(0, y, 0);
            go.AddComponent<MeshFilter>().mesh = mesh;
            parts.Add(go.AddComponent<CustomMeshRenderer>());
        }
        var combined = MeshCombiner.CombineChildren(root);
        Assert.NotNull(combined);
        Assert.Equal(20, combined.triangleCount);
        // The root stands at x = 10 but the centre stays at x = 0, because the merged vertices are
        // relative to the root. In height, box and roof span -0.5 to 1.5, with the middle at 0.5.
        Assert.Equal(new Vector3(0, 0.5f, 0), combined.bounds.center, new VectorComparer());
        // Sources left enabled would be drawn a second time on top of the combined mesh.
        Assert.All(parts, p => Assert.False(p.enabled));
    }

    private static void AssertFacesMatchNormals(Mesh mesh)
    {
        var v = mesh.vertices;
        var t = mesh.triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Normalize(Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]));
            // For unit vectors 0.999 allows about 2.5° of deviation, so this check suits
            // flat-shaded meshes with a separate normal per face, not smoothed ones.
            for (var k = 0; k < 3; k++)
                Assert.True(Vector3.Dot(face, mesh.normals[t[i + k]]) > 0.999f, $"triangle {i / 3}: face {face}, normal {mesh.normals[t[i + k]]}");
        }
    }
}
