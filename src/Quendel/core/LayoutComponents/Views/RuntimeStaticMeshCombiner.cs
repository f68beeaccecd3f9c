using Zorodes.Engine.Physics;

namespace LayoutComponents.Views;

/// <summary>Merges the static meshes under this node into one mesh when it wakes, to cut draw calls.</summary>
public sealed class RuntimeStaticMeshCombiner : MonoBehaviour
{
    public List<MeshFilter> sources = new();
    public bool disableSources = true;
    public bool addMeshCollider;
    // Our meshes have one sub-mesh each, so nothing is ever left out for having more.
    public bool skipMultiSubmesh = true;

    protected override void Awake() => Combine();

    /// <summary>The merged mesh, or null when no source was accepted.</summary>
    public Mesh? Combine()
    {
        var holders = sources.Count > 0 ? sources.ToArray() : GetComponentsInChildren<MeshFilter>();
        var toLocal = transform.worldToLocalMatrix;
        var parts = new List<(Mesh, Matrix4x4)>();
        Color? material = null;
        foreach (var holder in holders)
        {
            if (holder is null || holder.mesh is null || holder.mesh.IsDestroyed) continue;
            if (ReferenceEquals(holder.gameObject, gameObject)) continue;
            var renderer = holder.GetComponent<CustomMeshRenderer>();
            if (renderer is null || !renderer.enabled) continue;
            // The renderer's colour is our material: a second look cannot share the one merged draw.
            if (material is null) material = renderer.color;
            else if (renderer.color != material.Value) continue;
            parts.Add((holder.mesh, holder.transform.localToWorldMatrix * toLocal));
            if (disableSources) renderer.enabled = false;
        }
        if (parts.Count == 0 || material is null) return null;

        var filter = GetComponent<MeshFilter>() ?? gameObject.AddComponent<MeshFilter>();
        var target = GetComponent<CustomMeshRenderer>() ?? gameObject.AddComponent<CustomMeshRenderer>();
        var merged = MeshCombiner.Combine(parts);
        merged.name = "Combined_" + gameObject.name;
        merged.RecalculateBounds();
        filter.mesh = merged;
        target.color = material.Value;
        target.enabled = true;
        // We have no mesh colliders; a box around the merged bounds is what taps and raycasts can use.
        if (addMeshCollider)
        {
            var collider = GetComponent<BoxCollider>() ?? gameObject.AddComponent<BoxCollider>();
            collider.center = merged.bounds.center;
            collider.size = merged.bounds.size;
        }
        return merged;
    }
}
