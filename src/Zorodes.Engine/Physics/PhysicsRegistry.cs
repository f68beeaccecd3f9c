using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Physics;

/// <summary>Colliders that queries see: active, enabled ones, kept current by their OnEnable/OnDisable. Cleared by PlayerLoop.ResetAll.</summary>
internal static class PhysicsRegistry
{
    static PhysicsRegistry()
    {
        PlayerLoop.Resetting += static () => Colliders.Clear();
    }

    private static PerContext S => ContextState<PerContext>.Current;

    public static RegistryList<Collider> Colliders => S.Colliders;

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly RegistryList<Collider> Colliders = new();
    }
}
