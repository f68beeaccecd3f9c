using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Physics;

/// <summary>
/// A shape that rays can hit. Queries see it while it is enabled on an active object. A ray starting inside a
/// collider does not hit that collider, as in the editor engine.
/// </summary>
public abstract class Collider : Behaviour
{
    private int _cachedVersion = -1;
    private Transform? _cachedFor;
    private Matrix4x4 _worldToLocal;
    private bool _invertible;

    // Only the engine's shapes derive from this, so the registry hooks below can't be skipped.
    private protected Collider() { }

    /// <summary>Triggers are seen by queries only when they ask for them (see <see cref="Physics.queriesHitTriggers"/>).</summary>
    public bool isTrigger { get; set; }

    /// <summary>The world-space box around the shape.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Casts against this collider alone, ignoring layers and whether it is enabled.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        if (!(maxDistance >= 0f) || IsDestroyed) return false;
        if (!Intersect(ray, out var distance, out var normal) || distance > maxDistance) return false;
        hit = new RaycastHit(ray.GetPoint(distance), normal, distance, this);
        return true;
    }

    /// <summary>Distance and world normal where the ray enters the shape from outside.</summary>
    internal abstract bool Intersect(in Ray ray, out float distance, out Vector3 normal);

    protected sealed override void OnEnable() => PhysicsRegistry.Colliders.Add(this);

    protected sealed override void OnDisable() => PhysicsRegistry.Colliders.Remove(this);

    /// <summary>The inverse world matrix, rebuilt only when the transform moved; false when the scale collapses an axis.</summary>
    private protected bool TryGetWorldToLocal(out Matrix4x4 worldToLocal)
    {
        var t = transform;
        if (!ReferenceEquals(t, _cachedFor) || t.Version != _cachedVersion)
        {
            _invertible = Matrix4x4.Invert(t.localToWorldMatrix, out _worldToLocal);
            _cachedFor = t;
            _cachedVersion = t.Version;
        }
        worldToLocal = _worldToLocal;
        return _invertible;
    }

    protected internal override void OnCloned(Component original)
    {
        _cachedFor = null;
        _cachedVersion = -1;
        base.OnCloned(original);
    }

    private protected static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
