using GlobalMap.Ui;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tasks;

namespace GlobalMap.Implementations;

/// <summary>Readies the world map in quiet frames after Ready: its code compiled and the city picture painted before the first open.</summary>
public sealed class GlobalMapWarmUp
{
    public GlobalMapWarmUp()
    {
        static bool Open() => GlobalMapUI.Inst?._root is { activeSelf: true };
        IdleWork.Enqueue("world map code", CodeWarmUp.Namespaces(typeof(GlobalMapManager).Assembly, "GlobalMap", "DistrictArea", "ItemVisuals"), Open);
        IdleWork.Enqueue("world map art", () =>
        {
            ArtWarmUp.Prepaint(GlobalMapManager.Inst?.gameObject);
            ArtWarmUp.Prepaint(GlobalMapUI.Inst?.gameObject);
        }, Open);
    }
}
