using Districts.Implementations;
using Zorodes.Engine;

namespace Boss.Implementations;

/// <summary>The district's boss fight opens: the saved flag, and the HUD's boss button when the district has a boss.</summary>
public static class BossFightUnlock
{
    public static void Unlock()
    {
        var districts = DistrictsStorage.HasInstance ? DistrictsStorage.Instance : null;
        if (districts is not null) districts.ReadyToStartBossFight = true;
        var district = districts?.DistrictIndex ?? 0;
        var boss = BossDataProvider.HasInstance ? BossDataProvider.Instance!.GetBossData(district) : null;
        if (boss is null)
        {
            // The district completion screen and the next district's unlock come with the global map.
            Log.Info($"[Game] District {district} has no boss; its completion comes with the global map");
            return;
        }
        Log.Info($"[Game] The boss fight of district {district} is ready");
        GameUI.inst?.ShowBossfightButton(true);
    }
}
