using Buildings.Data;
using Buildings.Implementations;
using GameEvents.Data;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using PlayerStats.Implementations;
using Stats.Data;

namespace GameEvents.Kinds;

/// <summary>One upgradable stat of a random owned kiosk rises a level, with the experience of the kiosk's new level.</summary>
public class GameEvent_UpgradeKiosk : GameEventSO
{
    private MapTile_Kiosk? upgradedKiosk;

    private EStatType upgradedStat;

    public MapTile_Kiosk? Kiosk => upgradedKiosk;

    public EStatType UpgradedStat => upgradedStat;

    public override bool IsAvailable(GameEventInfoData info) => Candidates().Count > 0;

    public override void OnStart(bool showWindow)
    {
        var candidates = Candidates();
        if (candidates.Count == 0) return;
        var kiosk = MRandom.RandomItem(candidates)!;
        upgradedKiosk = kiosk;
        var info = KioskInfoOf(kiosk);
        var stats = info?.upgradableStats.Keys.ToList();
        if (info is null || stats is not { Count: > 0 }) return;
        upgradedStat = MRandom.RandomItem(stats);
        // The stat's own top level is not checked: past the table the stat keeps its last value.
        var newLevel = (kiosk.UpgradableStatValues.TryGetValue(upgradedStat, out var stored) ? stored : 1) + 1;
        kiosk.SetUpgradableStatValue(upgradedStat, newLevel);
        if (info.GetStat(EStatType.Exp)?.GetValue(kiosk.level) is int exp) PlayerExperienceController.Instance?.AddExperience(exp);
        MEvent.Trigger(new PlayEvent_UpgradeTile { tileID = kiosk.tileID, level = kiosk.level });
        MEvent.Trigger(new PlayEvent_UpgradeStat { statType = upgradedStat, tileID = kiosk.tileID, level = newLevel });
        kiosk.Draw();
        base.OnStart(showWindow);
    }

    public override string GetValuesAsString() =>
        upgradedKiosk is null ? "" : GameEventKindColors.Paint(upgradedKiosk.kioskNameLocalized, GetImpact());

    public override string GetAdditionalLocalisation() => upgradedKiosk?.kioskNameLocalized ?? "";

    private static List<MapTile_Kiosk> Candidates()
    {
        var result = new List<MapTile_Kiosk>();
        if (MapBehaviour.inst is not { } board) return result;
        foreach (var kiosk in board.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Acquired))
            if (!kiosk.IsLevelMax() && KioskInfoOf(kiosk)?.upgradableStats.Count > 0) result.Add(kiosk);
        return result;
    }

    private static KioskInfo? KioskInfoOf(MapTile_Kiosk kiosk) =>
        BuildingsDataDataProvider.HasInstance ? BuildingsDataDataProvider.Instance!.GetKioskInfo(kiosk.tileID) : null;
}
