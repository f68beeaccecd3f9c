namespace Boss.Implementations;

/// <summary>
/// The district's boss fight opens: the saved flag, then the boss button and its announcement; a district without a
/// boss is finished at once: its completion screen, and the next district unlocked.
/// </summary>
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
            var count = Map.Implementations.MapsDataProvider.HasInstance ? Map.Implementations.MapsDataProvider.Instance!.GetMapsCount() : 0;
            Log.Info($"[Game] District {district} has no boss");
            if (district + 1 >= count) return;
            GameUI.inst?.AreaCompletion.ShowAnimated();
            GlobalMap.Implementations.GlobalMapManager.UnlockNextDistinct();
            return;
        }
        Log.Info($"[Game] The boss fight of district {district} is ready");
        GameUI.inst?.ShowBossfightButton(true);
        if (BossController.HasInstance) BossController.Instance!.ShowBossAnnouncement(district);
    }
}
