using System.Numerics;
using Raylib_cs;

namespace Zorodes.Engine.Rendering;

/// <summary>GPU meshes of the built-in shapes, each centred in the unit cube: one per <see cref="ShapeDetail"/> level for the round ones.</summary>
internal sealed class RaylibMeshes : IDisposable
{
    private readonly Mesh[][] _meshes = new Mesh[Enum.GetValues<PrimitiveShape>().Length][];
    private bool _disposed;

    public RaylibMeshes()
    {
        // All levels are built up front (a few kilobytes): a shape first seen small mid-fight uploads nothing.
        Set(PrimitiveShape.Cube, [Raylib.GenMeshCube(1f, 1f, 1f)]);
        Set(PrimitiveShape.Plane, [Raylib.GenMeshPlane(1f, 1f, 1, 1)]);
        Set(PrimitiveShape.Sphere, Levels(i => Raylib.GenMeshSphere(0.5f, ShapeDetail.SphereRings[i], ShapeDetail.Slices[i])));
        Set(PrimitiveShape.Cylinder, Levels(i => Upload(RoundMeshBuilder.Cylinder(ShapeDetail.Slices[i]))));
        Set(PrimitiveShape.Capsule, Levels(i => Upload(RoundMeshBuilder.Capsule(0.25f, 1f, ShapeDetail.Slices[i], ShapeDetail.CapsuleRingsPerCap[i]))));
        Set(PrimitiveShape.Cone, Levels(i => Upload(RoundMeshBuilder.Cone(ShapeDetail.Slices[i]))));
    }

    /// <summary>The shape's mesh at a level, the coarsest there is past its last.</summary>
    public ref readonly Mesh Get(PrimitiveShape shape, int level)
    {
        var levels = _meshes[Index(shape)];
        return ref levels[Math.Clamp(level, 0, levels.Length - 1)];
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var levels in _meshes)
        foreach (var m in levels)
            Raylib.UnloadMesh(m);
    }

    // Unknown values draw as a cube rather than indexing out of range.
    private static int Index(PrimitiveShape shape) => (uint)shape < (uint)PrimitiveShape.Cone + 1 ? (int)shape : 0;

    private static Mesh[] Levels(Func<int, Mesh> build)
    {
        var levels = new Mesh[ShapeDetail.Levels];
        for (var i = 0; i < levels.Length; i++) levels[i] = build(i);
        return levels;
    }

    private void Set(PrimitiveShape shape, Mesh[] levels) => _meshes[(int)shape] = levels;

    private static Mesh Upload(MeshData data)
    {
        var mesh = new Mesh(data.Positions.Length, data.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocIndices();
        data.Positions.AsSpan().CopyTo(mesh.VerticesAs<Vector3>());
        data.Normals.AsSpan().CopyTo(mesh.NormalsAs<Vector3>());
        data.Indices.AsSpan().CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
