using System.Numerics;

namespace Zorodes.Engine.Physics;

/// <summary>Where a ray met a collider: the point, the surface normal there and the distance from the ray's origin.</summary>
public readonly struct RaycastHit
{
    public RaycastHit(Vector3 point, Vector3 normal, float distance, Collider collider)
    {
        this.point = point;
        this.normal = normal;
        this.distance = distance;
        this.collider = collider;
    }

    public Vector3 point { get; }
    public Vector3 normal { get; }
    public float distance { get; }

    /// <summary>Never null on a hit a query returned; null only on a default value.</summary>
    public Collider collider { get; }

    public Transform transform => collider?.transform!;

    public GameObject gameObject => collider?.gameObject!;

    public override string ToString() => $"{collider?.name ?? "none"} at {point}, distance {distance}";
}
