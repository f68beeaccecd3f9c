using System.Runtime;

namespace AppEntry.Implementations;

/// <summary>The full collection between the boot and play.</summary>
public static class LoadBoundary
{
    /// <summary>Off where a boot's pause costs more than it saves (the unit tests' boots); the player's build collects.</summary>
    public static bool Collects { get; set; } = true;

    // The load leaves megabytes of young survivors that the collector would later promote in one full collection,
    // too long for any frame. Done here, while the loading screen still shows, play starts with an old generation
    // that is settled and a budget that is fresh; the second pass takes what the first one's finalisers released.
    public static void Collect()
    {
        // From here on frames count: full collections run beside them in the background, never as one blocking pass
        // unless memory runs short.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        if (!Collects) return;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        // The second pass also hands the emptied regions back to the system: the first frames' draws come on top of
        // whatever the heap still holds, and those draws set the start's peak.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
