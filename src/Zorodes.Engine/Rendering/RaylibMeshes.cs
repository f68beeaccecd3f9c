using System.Numerics;
using Raylib_cs;

namespace Zorodes.Engine.Rendering;

/// <summary>One GPU mesh per built-in shape, each paired with the offset that centres it in the unit cube.</summary>
internal sealed class RaylibMeshes : IDisposable
{
    // Low-poly like the rest of the look; each extra facet costs fill and binning memory in software renderers.
    private const int Slices = 16;
    private const int SphereRings = 10;
    private const int CapsuleRingsPerCap = 6;

    private readonly Mesh[] _meshes = new Mesh[Enum.GetValues<PrimitiveShape>().Length];
    private readonly Matrix4x4[] _offsets = new Matrix4x4[Enum.GetValues<PrimitiveShape>().Length];
    private bool _disposed;

    public RaylibMeshes()
    {
        // raylib builds cylinders and cones upwards from y = 0; shift them down so every shape is centred.
        var down = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);
        Set(PrimitiveShape.Cube, Raylib.GenMeshCube(1f, 1f, 1f), Matrix4x4.Identity);
        Set(PrimitiveShape.Sphere, Raylib.GenMeshSphere(0.5f, SphereRings, Slices), Matrix4x4.Identity);
        Set(PrimitiveShape.Cylinder, Raylib.GenMeshCylinder(0.5f, 1f, Slices), down);
        Set(PrimitiveShape.Plane, Raylib.GenMeshPlane(1f, 1f, 1, 1), Matrix4x4.Identity);
        Set(PrimitiveShape.Capsule, Upload(CapsuleMeshBuilder.Build(0.25f, 1f, Slices, CapsuleRingsPerCap)), Matrix4x4.Identity);
        Set(PrimitiveShape.Cone, Raylib.GenMeshCone(0.5f, 1f, Slices), down);
    }

    public ref readonly Mesh Get(PrimitiveShape shape) => ref _meshes[Index(shape)];

    public ref readonly Matrix4x4 Offset(PrimitiveShape shape) => ref _offsets[Index(shape)];

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var m in _meshes) Raylib.UnloadMesh(m);
    }

    // Unknown values draw as a cube rather than indexing out of range.
    private static int Index(PrimitiveShape shape) => (uint)shape < (uint)PrimitiveShape.Cone + 1 ? (int)shape : 0;

    private void Set(PrimitiveShape shape, Mesh mesh, Matrix4x4 offset)
    {
        _meshes[(int)shape] = mesh;
        _offsets[(int)shape] = offset;
    }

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
