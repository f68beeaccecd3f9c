namespace Zorodes.Engine.UI;

/// <summary>
/// Counts changes to what a UI raycast reads: rect transforms moved, sized or reordered, objects and components
/// switched on or off, raycast flags, groups, clips and sorting orders. An unchanged count at an unchanged pointer lets
/// the raycast hand out its last hits instead of walking every canvas again.
/// </summary>
internal static class RaycastInputs
{
    public static int Version { get; private set; }

    public static void Changed() => Version++;
}
