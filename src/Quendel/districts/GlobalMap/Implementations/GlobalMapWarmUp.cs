namespace GlobalMap.Implementations;

/// <summary>Readies the world map in quiet frames after Ready: its code compiled and the city picture painted before the first open.</summary>
public sealed class GlobalMapWarmUp
{
    public GlobalMapWarmUp()
    {
        static bool Open() => GlobalMapUI.Inst?._root is { activeSelf: true };
        IdleWork.Enqueue("world map code", CodeWarmUp.Namespaces(typeof(GlobalMapManager).Assembly, "GlobalMap", "DistrictArea", "ItemVisuals"), Open);
        // The city picture is big: it paints on the thread pool, and the step waits for it over later frames.
        IdleWork.EnqueueBackground("world map art",
            static () => ArtWarmUp.PrepaintInBackground(GlobalMapManager.Inst?.gameObject, GlobalMapUI.Inst?.gameObject), Open);
    }
}
