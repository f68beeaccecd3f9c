using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>
/// The round shapes raylib has no fitting mesh for, each along Y and centred in the unit cube: a capsule (raylib has none),
/// and a cylinder and cone cut into one band from top to bottom (raylib's are cut into eight, which shade the same:
/// their normals don't change along the height).
/// </summary>
internal static class RoundMeshBuilder
{
    /// <summary>Two hemispheres joined by a cylinder.</summary>
    public static MeshData Capsule(float radius, float height, int slices, int ringsPerCap)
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

    /// <summary>Radius 0.5 from y = -0.5 to 0.5, with both ends closed.</summary>
    public static MeshData Cylinder(int slices)
    {
        slices = Math.Max(3, slices);
        var columns = slices + 1;
        // The side's two rings, then each cap's own ring so the caps shade flat.
        var positions = new Vector3[2 * columns + 2 * slices];
        var normals = new Vector3[positions.Length];
        for (var col = 0; col < columns; col++)
        {
            var (sinP, cosP) = MathF.SinCos(col * MathF.Tau / slices);
            var n = new Vector3(cosP, 0f, sinP);
            positions[col] = new Vector3(0f, 0.5f, 0f) + n * 0.5f;
            positions[columns + col] = new Vector3(0f, -0.5f, 0f) + n * 0.5f;
            normals[col] = normals[columns + col] = n;
        }
        var topCap = 2 * columns;
        var bottomCap = topCap + slices;
        for (var i = 0; i < slices; i++)
        {
            positions[topCap + i] = positions[i];
            normals[topCap + i] = Vector3.UnitY;
            positions[bottomCap + i] = positions[columns + i];
            normals[bottomCap + i] = -Vector3.UnitY;
        }

        var indices = new ushort[slices * 6 + 2 * (slices - 2) * 3];
        var w = 0;
        for (var col = 0; col < slices; col++)
        {
            var a = (ushort)col;
            var b = (ushort)(columns + col);
            var c = (ushort)(columns + col + 1);
            var d = (ushort)(col + 1);
            indices[w++] = a; indices[w++] = c; indices[w++] = b;
            indices[w++] = a; indices[w++] = d; indices[w++] = c;
        }
        w = Fan(indices, w, topCap, slices, up: true);
        Fan(indices, w, bottomCap, slices, up: false);
        return new MeshData(positions, normals, indices);
    }

    /// <summary>Base of radius 0.5 at y = -0.5, closed, apex at y = 0.5.</summary>
    public static MeshData Cone(int slices)
    {
        slices = Math.Max(3, slices);
        var columns = slices + 1;
        // One apex vertex per slice, with the normal of the slice's middle, so the tip shades smoothly round.
        var positions = new Vector3[slices + columns + slices];
        var normals = new Vector3[positions.Length];
        for (var col = 0; col < slices; col++)
        {
            positions[col] = new Vector3(0f, 0.5f, 0f);
            normals[col] = SideNormal((col + 0.5f) * MathF.Tau / slices);
        }
        for (var col = 0; col < columns; col++)
        {
            var angle = col * MathF.Tau / slices;
            var (sinP, cosP) = MathF.SinCos(angle);
            positions[slices + col] = new Vector3(0.5f * cosP, -0.5f, 0.5f * sinP);
            normals[slices + col] = SideNormal(angle);
        }
        var baseCap = slices + columns;
        for (var i = 0; i < slices; i++)
        {
            positions[baseCap + i] = positions[slices + i];
            normals[baseCap + i] = -Vector3.UnitY;
        }

        var indices = new ushort[slices * 3 + (slices - 2) * 3];
        var w = 0;
        for (var col = 0; col < slices; col++)
        {
            indices[w++] = (ushort)col;
            indices[w++] = (ushort)(slices + col + 1);
            indices[w++] = (ushort)(slices + col);
        }
        Fan(indices, w, baseCap, slices, up: false);
        return new MeshData(positions, normals, indices);

        // Height 1 over radius 0.5: the side leans out by half a unit per unit up.
        static Vector3 SideNormal(float angle)
        {
            var (sinP, cosP) = MathF.SinCos(angle);
            return Vector3.Normalize(new Vector3(cosP, 0.5f, sinP));
        }
    }

    // A flat ring closed from its first vertex, facing up or down.
    private static int Fan(ushort[] indices, int w, int first, int count, bool up)
    {
        for (var k = 1; k < count - 1; k++)
        {
            indices[w++] = (ushort)first;
            indices[w++] = (ushort)(first + (up ? k + 1 : k));
            indices[w++] = (ushort)(first + (up ? k : k + 1));
        }
        return w;
    }
}
