namespace Zorodes.Engine.UI;

/// <summary>
/// Counts changes to what a UI raycast reads: rect transforms moved, sized or reordered, objects and components
/// switched on or off, raycast flags, groups, clips and sorting orders. An unchanged count at an unchanged pointer lets
/// the raycast hand out its last hits instead of walking every canvas again.
/// </summary>
internal static class RaycastInputs
{
    private static PerContext S => ContextState<PerContext>.Current;

    public static int Version
    {
        get => S.Version;
        private set => S.Version = value;
    }

    public static void Changed() => Version++;

    /// <summary>Stores a value hits depend on; only a real change makes the cached hits be read again.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed();
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public int Version;
    }
}
