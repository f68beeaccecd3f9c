using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>
/// Base of every component drawn in a camera's 3D pass. Subclasses overriding OnEnable or OnDisable must call
/// the base, which keeps the registry current.
/// </summary>
public abstract class Renderer : Behaviour
{
    /// <summary>Drawn after opaque objects, farthest first.</summary>
    public virtual bool isTransparent => false;

    /// <summary>A world-space sphere around everything this draws, for culling; false means never cull.</summary>
    public abstract bool TryGetBoundingSphere(out Vector3 center, out float radius);

    /// <summary>Issues the draw requests for one camera. Called only when the sphere is in view.</summary>
    public abstract void Draw(IWorldPainter painter);

    protected override void OnEnable() => RenderRegistry.Renderers.Add(this);

    protected override void OnDisable() => RenderRegistry.Renderers.Remove(this);
}
