using System.Numerics;
using Zorodes.Engine.Physics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Scenery;

/// <summary>
/// Triangles on the CPU: positions, normals, optional vertex colours and three indices per triangle. Outward faces
/// wind so that cross(b - a, c - a) points out. The back end uploads a mesh once and again only after it changed;
/// after editing the arrays in place call <see cref="MarkModified"/>.
/// </summary>
public sealed class Mesh : EngineObject
{
    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Color[] _colors = [];
    private int[] _triangles = [];

    public Mesh() => name = "Mesh";

    public Mesh(string name) => this.name = name;

    public Vector3[] vertices
    {
        get => _vertices;
        set { _vertices = value ?? []; MarkModified(); }
    }

    /// <summary>One per vertex; empty means the back end computes them.</summary>
    public Vector3[] normals
    {
        get => _normals;
        set { _normals = value ?? []; MarkModified(); }
    }

    /// <summary>One per vertex, multiplied with the renderer's colour; empty means white.</summary>
    public Color[] colors
    {
        get => _colors;
        set { _colors = value ?? []; MarkModified(); }
    }

    public int[] triangles
    {
        get => _triangles;
        set { _triangles = value ?? []; MarkModified(); }
    }

    public int vertexCount => _vertices.Length;
    public int triangleCount => _triangles.Length / 3;

    /// <summary>The local box around the vertices, as of the last <see cref="RecalculateBounds"/>.</summary>
    public Bounds bounds { get; set; }

    /// <summary>Bumped by every change, so uploaded copies know when they are stale.</summary>
    public int version { get; private set; }

    /// <summary>Also used by the back end for its GPU copy; engine code only.</summary>
    internal object? BackendData { get; set; }

    public void MarkModified() => version++;

    /// <summary>Sets everything at once (one version bump), then recomputes the bounds.</summary>
    public void Set(Vector3[] vertices, Vector3[] normals, Color[] colors, int[] triangles)
    {
        _vertices = vertices ?? [];
        _normals = normals ?? [];
        _colors = colors ?? [];
        _triangles = triangles ?? [];
        RecalculateBounds();
        MarkModified();
    }

    public void Clear()
    {
        _vertices = [];
        _normals = [];
        _colors = [];
        _triangles = [];
        bounds = default;
        MarkModified();
    }

    /// <summary>Area-weighted face normals averaged at each vertex: flat where faces don't share vertices.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[_vertices.Length];
        var v = _vertices;
        var t = _triangles;
        for (var i = 0; i + 2 < t.Length; i += 3)
        {
            int a = t[i], b = t[i + 1], c = t[i + 2];
            if ((uint)a >= (uint)v.Length || (uint)b >= (uint)v.Length || (uint)c >= (uint)v.Length) continue;
            var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (var i = 0; i < n.Length; i++)
            n[i] = n[i].LengthSquared() > 1e-24f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        _normals = n;
        MarkModified();
    }

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0)
        {
            bounds = default;
            return;
        }
        Vector3 lo = _vertices[0], hi = _vertices[0];
        foreach (var p in _vertices)
        {
            lo = Vector3.Min(lo, p);
            hi = Vector3.Max(hi, p);
        }
        bounds = Bounds.FromMinMax(lo, hi);
    }

    /// <summary>Null when the mesh can be drawn as it is, else what is wrong with it.</summary>
    public string? Validate()
    {
        if (_triangles.Length % 3 != 0) return $"{_triangles.Length} indices is not a whole number of triangles";
        if (_normals.Length != 0 && _normals.Length != _vertices.Length)
            return $"{_normals.Length} normals for {_vertices.Length} vertices";
        if (_colors.Length != 0 && _colors.Length != _vertices.Length)
            return $"{_colors.Length} colours for {_vertices.Length} vertices";
        foreach (var i in _triangles)
            if ((uint)i >= (uint)_vertices.Length) return $"index {i} is outside {_vertices.Length} vertices";
        return null;
    }

    /// <summary>A deep copy with its own arrays.</summary>
    public Mesh Copy()
    {
        var m = new Mesh(name);
        m.Set((Vector3[])_vertices.Clone(), (Vector3[])_normals.Clone(), (Color[])_colors.Clone(), (int[])_triangles.Clone());
        return m;
    }
}
