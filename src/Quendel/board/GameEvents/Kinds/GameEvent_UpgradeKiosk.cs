namespace GameEvents.Kinds;

/// <summary>One upgradable stat of a random owned kiosk rises a level, with the experience of the kiosk's new level.</summary>
public class GameEvent_UpgradeKiosk : RandomTargetGameEventSO<MapTile_Kiosk>
{
    private EStatType upgradedStat;

    public MapTile_Kiosk? Kiosk => Target;

    public EStatType UpgradedStat => upgradedStat;

    protected override bool Act(MapTile_Kiosk kiosk)
    {
        var info = KioskInfoOf(kiosk);
        var stats = info?.upgradableStats.Keys.ToList();
        if (info is null || stats is not { Count: > 0 }) return false;
        upgradedStat = MRandom.RandomItem(stats);
        // The stat's own top level is not checked: past the table the stat keeps its last value.
        var newLevel = (kiosk.UpgradableStatValues.TryGetValue(upgradedStat, out var stored) ? stored : 1) + 1;
        kiosk.SetUpgradableStatValue(upgradedStat, newLevel);
        GameEventTiles.RewardUpgrade(info.GetStat(EStatType.Exp), kiosk, kiosk.level);
        MEvent.Trigger(new PlayEvent_UpgradeStat { statType = upgradedStat, tileID = kiosk.tileID, level = newLevel });
        kiosk.Draw();
        return true;
    }

    protected override string NameOf(MapTile_Kiosk kiosk) => kiosk.kioskNameLocalized;

    protected override List<MapTile_Kiosk> Candidates() =>
        GameEventTiles.Acquired<MapTile_Kiosk>(ETileType.Trade, kiosk => !kiosk.IsLevelMax() && KioskInfoOf(kiosk)?.upgradableStats.Count > 0);

    private static KioskInfo? KioskInfoOf(MapTile_Kiosk kiosk) =>
        BuildingsDataDataProvider.HasInstance ? BuildingsDataDataProvider.Instance!.GetKioskInfo(kiosk.tileID) : null;
}
