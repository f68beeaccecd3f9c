using Buildings.Implementations;
using GameEvents.Data;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using PlayerStats.Implementations;
using Stats.Data;

namespace GameEvents.Kinds;

/// <summary>A random owned business below its top level rises one level, with that level's experience.</summary>
public class GameEvent_UpgradeBusiness : GameEventSO
{
    private MapTile_Business? upgradedBusiness;

    public MapTile_Business? Business => upgradedBusiness;

    public override bool IsAvailable(GameEventInfoData info) => Candidates().Count > 0;

    public override void OnStart(bool showWindow)
    {
        var candidates = Candidates();
        if (candidates.Count == 0) return;
        var business = MRandom.RandomItem(candidates)!;
        upgradedBusiness = business;
        business.level += 1;
        var info = BuildingsDataDataProvider.HasInstance ? BuildingsDataDataProvider.Instance!.GetBusinessInfo(business.tileID) : null;
        if (info?.GetStat(EStatType.Exp)?.GetValue(business.level) is int exp) PlayerExperienceController.Instance?.AddExperience(exp);
        MEvent.Trigger(new PlayEvent_UpgradeTile { tileID = business.tileID, level = business.level });
        business.Draw();
        base.OnStart(showWindow);
    }

    public override string GetValuesAsString() =>
        upgradedBusiness is null ? "" : GameEventKindColors.Paint(upgradedBusiness.businessNameLocalized, GetImpact());

    public override string GetAdditionalLocalisation() => upgradedBusiness?.businessNameLocalized ?? "";

    private static List<MapTile_Business> Candidates()
    {
        var result = new List<MapTile_Business>();
        if (MapBehaviour.inst is not { } board) return result;
        foreach (var business in board.GetTiles<MapTile_Business>(ETileType.Business, ETileState.Acquired))
            if (!business.isMaxLevel) result.Add(business);
        return result;
    }
}
