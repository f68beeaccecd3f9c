using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Scenery;

/// <summary>Merges meshes, each placed by its own matrix, into one mesh so static decorations cost one draw.</summary>
public static class MeshCombiner
{
    /// <summary>Up to this many vertices a mesh uploads with 16-bit indices; bigger ones still draw, a little slower.</summary>
    public const int IndexedVertexLimit = 65535;

    public static Mesh Combine(IEnumerable<(Mesh mesh, Matrix4x4 transform)> parts) =>
        Combine(parts.Select(static p => (p.mesh, p.transform, Color.white)));

    /// <summary>As <see cref="Combine(IEnumerable{ValueTuple{Mesh, Matrix4x4}})"/>, multiplying each part's vertex colours by a tint.</summary>
    public static Mesh Combine(IEnumerable<(Mesh mesh, Matrix4x4 transform, Color tint)> parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var list = new List<(Mesh mesh, Matrix4x4 transform, Color tint)>();
        int vertices = 0, indices = 0;
        foreach (var part in parts)
        {
            var problem = part.mesh is null ? "no mesh" : part.mesh.IsDestroyed ? "destroyed mesh" : part.mesh.Validate();
            if (problem is not null)
            {
                Log.Warning($"[MeshCombiner] Skipping part {list.Count} ({part.mesh?.name ?? "null"}): {problem}");
                continue;
            }
            list.Add(part);
            vertices += part.mesh!.vertexCount;
            indices += part.mesh.triangles.Length;
        }

        var positions = new Vector3[vertices];
        var normals = new Vector3[vertices];
        var colors = new Color[vertices];
        var triangles = new int[indices];
        int v = 0, t = 0;
        foreach (var (mesh, m, tint) in list)
        {
            var normalMatrix = NormalMatrix(m);
            var src = mesh.vertices;
            var srcNormals = mesh.normals.Length == src.Length ? mesh.normals : FreshNormals(mesh);
            var srcColors = mesh.colors;
            for (var i = 0; i < src.Length; i++)
            {
                positions[v + i] = Vector3.Transform(src[i], m);
                var n = Vector3.TransformNormal(srcNormals[i], normalMatrix);
                normals[v + i] = n.LengthSquared() > 1e-24f ? Vector3.Normalize(n) : Vector3.UnitY;
                colors[v + i] = (srcColors.Length == src.Length ? srcColors[i] : Color.white) * tint;
            }
            // A mirroring matrix turns faces inside out; swapping two corners turns them back.
            var flip = m.GetDeterminant() < 0f;
            var tri = mesh.triangles;
            for (var i = 0; i + 2 < tri.Length; i += 3)
            {
                triangles[t++] = tri[i] + v;
                triangles[t++] = tri[flip ? i + 2 : i + 1] + v;
                triangles[t++] = tri[flip ? i + 1 : i + 2] + v;
            }
            v += src.Length;
        }
        var combined = new Mesh("Combined");
        combined.Set(positions, normals, colors, triangles);
        return combined;
    }

    /// <summary>
    /// Merges the meshes under <paramref name="root"/> (its own included) into one, in root's local space, and turns
    /// their renderers off. Returns null when there was nothing to merge.
    /// </summary>
    public static Mesh? CombineChildren(GameObject root, bool disableSources = true)
    {
        ArgumentNullException.ThrowIfNull(root);
        var renderers = root.GetComponentsInChildren<CustomMeshRenderer>();
        var toRoot = root.transform.worldToLocalMatrix;
        var parts = new List<(Mesh, Matrix4x4, Color)>();
        foreach (var r in renderers)
        {
            var mesh = r.mesh;
            if (mesh is null) continue;
            parts.Add((mesh, r.transform.localToWorldMatrix * toRoot, r.color));
            if (disableSources) r.enabled = false;
        }
        return parts.Count == 0 ? null : Combine(parts);
    }

    private static Matrix4x4 NormalMatrix(in Matrix4x4 m)
    {
        var linear = m with { M41 = 0, M42 = 0, M43 = 0 };
        return Matrix4x4.Invert(linear, out var inv) ? Matrix4x4.Transpose(inv) : linear;
    }

    private static Vector3[] FreshNormals(Mesh mesh)
    {
        var copy = mesh.Copy();
        copy.RecalculateNormals();
        return copy.normals;
    }
}
