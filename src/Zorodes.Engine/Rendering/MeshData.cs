using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>Triangles on the CPU: outward faces wind so that cross(b - a, c - a) points out of the shape.</summary>
internal sealed class MeshData(Vector3[] positions, Vector3[] normals, ushort[] indices)
{
    public Vector3[] Positions { get; } = positions;
    public Vector3[] Normals { get; } = normals;
    public ushort[] Indices { get; } = indices;
    public int TriangleCount => Indices.Length / 3;
}
