using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>Builds a capsule along Y (raylib has no capsule mesh): two hemispheres joined by a cylinder.</summary>
internal static class CapsuleMeshBuilder
{
    public static MeshData Build(float radius, float height, int slices, int ringsPerCap)
    {
        slices = Math.Max(3, slices);
        ringsPerCap = Math.Max(1, ringsPerCap);
        var halfBody = MathF.Max(0f, height * 0.5f - radius);
        var rows = 2 * (ringsPerCap + 1);
        var columns = slices + 1;
        var positions = new Vector3[rows * columns];
        var normals = new Vector3[rows * columns];

        for (var row = 0; row < rows; row++)
        {
            // The top cap runs pole to equator, the bottom cap equator to pole; the equator rows are doubled so
            // the quads between them form the straight body.
            var top = row <= ringsPerCap;
            var k = top ? row : row - (ringsPerCap + 1);
            var theta = (top ? 0f : MathF.PI / 2f) + k * (MathF.PI / 2f) / ringsPerCap;
            var centerY = top ? halfBody : -halfBody;
            var (sinT, cosT) = MathF.SinCos(theta);
            for (var col = 0; col < columns; col++)
            {
                var (sinP, cosP) = MathF.SinCos(col * MathF.Tau / slices);
                var n = new Vector3(sinT * cosP, cosT, sinT * sinP);
                positions[row * columns + col] = new Vector3(0f, centerY, 0f) + n * radius;
                normals[row * columns + col] = n;
            }
        }

        var indices = new ushort[(rows - 1) * slices * 6];
        var w = 0;
        for (var row = 0; row < rows - 1; row++)
        for (var col = 0; col < slices; col++)
        {
            var a = (ushort)(row * columns + col);
            var b = (ushort)((row + 1) * columns + col);
            var c = (ushort)((row + 1) * columns + col + 1);
            var d = (ushort)(row * columns + col + 1);
            indices[w++] = a; indices[w++] = c; indices[w++] = b;
            indices[w++] = a; indices[w++] = d; indices[w++] = c;
        }
        return new MeshData(positions, normals, indices);
    }
}
