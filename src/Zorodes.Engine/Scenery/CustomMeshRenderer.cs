using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Scenery;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on its object with the lit shader, tinted by <see cref="color"/>.</summary>
public sealed class CustomMeshRenderer : Renderer
{
    [NonSerialized] private MeshFilter? _filter;

    public Color color = Color.white;

    public override bool isTransparent => color.a < 0.999f;

    public Mesh? mesh => Filter?.mesh is { IsDestroyed: false } m ? m : null;

    public override bool TryGetBoundingSphere(out Vector3 center, out float radius)
    {
        var m = mesh;
        if (m is null)
        {
            center = transform.position;
            radius = 0f;
            return true;
        }
        var world = m.bounds.Transform(transform.localToWorldMatrix);
        center = world.center;
        radius = world.extents.Length();
        return true;
    }

    public override void Draw(IWorldPainter painter)
    {
        var m = mesh;
        if (m is null || m.triangleCount == 0) return;
        painter.DrawMesh(m, transform.localToWorldMatrix, color);
    }

    // The filter is looked up again only while it is missing, so a frame doesn't search components.
    private MeshFilter? Filter
    {
        get
        {
            if (_filter is null || _filter.IsDestroyed) _filter = GetComponent<MeshFilter>();
            return _filter;
        }
    }
}
