/*
 * Collects vertices and triangle indices in arrays sized in advance, then turns them into a mesh.
 * Vertex returns the index that the index-based Triangle takes; the flat Triangle and Quad do both
 * steps for their corners. Writing past either size throws, and Build comes last.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Scenery;

/// <summary>Fills pre-sized arrays for <see cref="MeshBuilder"/>; one colour for every vertex.</summary>
internal struct MeshWriter
{
    private readonly Vector3[] _positions;
    private readonly Vector3[] _normals;
    private readonly int[] _indices;
    private readonly Color _color;
    /// <summary>
    /// The cursors are copied with the struct but the arrays are shared, so a copy's writes land on
    /// the same slots; pass a writer by ref.
    /// </summary>
    private int _v;
    private int _i;

    public MeshWriter(int vertices, int indices, Color? color)
    {
        _positions = new Vector3[vertices];
        _normals = new Vector3[vertices];
        _indices = new int[indices];
        _color = color ?? Color.white;
    }

    public readonly int VertexCount => _v;

    public int Vertex(Vector3 position, Vector3 normal)
    {
        _positions[_v] = position;
        _normals[_v] = normal;
        return _v++;
    }

    public void Triangle(int a, int b, int c)
    {
        _indices[_i++] = a;
        _indices[_i++] = b;
        _indices[_i++] = c;
    }

    /// <summary>A flat triangle with its own vertices; the normal comes from the winding.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        Triangle(Vertex(a, n), Vertex(b, n), Vertex(c, n));
    }

    /// <summary>A flat quad a-b-c-d, wound so cross(b - a, c - a) faces <paramref name="normal"/>.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        var ia = Vertex(a, normal);
        var ib = Vertex(b, normal);
        var ic = Vertex(c, normal);
        var id = Vertex(d, normal);
        // Both triangles share the diagonal a-c, so a quad takes four vertices and six indices.
        Triangle(ia, ib, ic);
        Triangle(ia, ic, id);
    }

    public readonly Mesh Build(string name)
    {
        var colors = new Color[_v];
        Array.Fill(colors, _color);
        var mesh = new Mesh(name);
        // A full array is passed as it is; a partly filled one is cut to its used length.
        mesh.Set(_v == _positions.Length ? _positions : _positions[.._v], _v == _normals.Length ? _normals : _normals[.._v],
            colors, _i == _indices.Length ? _indices : _indices[.._i]);
        return mesh;
    }
}
