/*
 * Keeps vertices and the indices that join them in two lists, which Clear empties together while
 * keeping their capacity. Indices are not checked against the vertex count when added.
 */
namespace UIEffects;

/// <summary>An indexed triangle list a UI graphic fills and mesh modifiers rewrite; reused between rebuilds.</summary>
public sealed class UIVertexBuffer
{
    private readonly List<UIVertex> _vertices = new();
    private readonly List<int> _indices = new();

    public int currentVertCount => _vertices.Count;
    public int currentIndexCount => _indices.Count;
    public IReadOnlyList<UIVertex> Vertices => _vertices;
    public IReadOnlyList<int> Indices => _indices;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddVert(Vector3 position, Color color, Vector2 uv) => _vertices.Add(new UIVertex(position, color, uv));

    public void AddVert(in UIVertex vertex) => _vertices.Add(vertex);

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>
    /// Returns a copy, because UIVertex is a struct; a modifier has to hand its changes back
    /// through SetVertex.
    /// </summary>
    public UIVertex GetVertex(int index) => _vertices[index];

    public void SetVertex(int index, in UIVertex vertex) => _vertices[index] = vertex;
}
