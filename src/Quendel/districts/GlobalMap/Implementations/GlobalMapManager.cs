using Districts.Implementations;
using Districts.Interfaces;
using Map.Implementations;
using Zorodes.Engine;

namespace GlobalMap.Implementations;

/// <summary>
/// The world map of the whole city. For now it unlocks districts; opening the map view waits for the world map
/// scene, and until then the request is logged.
/// </summary>
public sealed class GlobalMapManager : MonoBehaviour
{
    private static GlobalMapManager? _inst;

    static GlobalMapManager() => PlayerLoop.Resetting += static () => _inst = null;

    public static GlobalMapManager? Inst => _inst.IsAlive() ? _inst : null;

    public void Init() => _inst = this;

    public static int CurrentArea => DistrictsStorage.HasInstance ? DistrictsStorage.Instance!.DistrictIndex : 0;

    public Task ShowGlobalMap()
    {
        Log.Warning("[GlobalMapManager] The world map view is not available yet");
        return Task.CompletedTask;
    }

    public static void UnlockNextDistinct() => UnlockDistinct(CurrentArea + 1);

    /// <summary>Opens a district for travel; the index one past the last district (the last one finished) changes nothing.</summary>
    public static void UnlockDistinct(int mapIndex) =>
        UnlockDistinct(mapIndex, DistrictsStorage.HasInstance ? DistrictsStorage.Instance : null,
            MapsDataProvider.HasInstance ? MapsDataProvider.Instance!.GetMapsCount() : 0, GameUI.inst);

    public static void UnlockDistinct(int mapIndex, IDistrictsStorage? districts, int mapsCount, GameUI? hud)
    {
        if (mapIndex == mapsCount || districts is null) return;
        districts.ReadyToStartBossFight = false;
        districts.SetLastUnlockedMap(mapIndex);
        districts.UnlockNewDistrict(mapIndex);
        hud?.ShowBossfightButton(false);
    }
}
