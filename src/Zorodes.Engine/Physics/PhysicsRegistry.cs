using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Physics;

/// <summary>Colliders that queries see: active, enabled ones, kept current by their OnEnable/OnDisable. Cleared by PlayerLoop.ResetAll.</summary>
internal static class PhysicsRegistry
{
    static PhysicsRegistry()
    {
        PlayerLoop.Resetting += Colliders.Clear;
    }

    public static RegistryList<Collider> Colliders { get; } = new();
}
