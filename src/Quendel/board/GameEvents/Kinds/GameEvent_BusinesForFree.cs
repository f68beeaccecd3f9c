using GameEvents.Data;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;

namespace GameEvents.Kinds;

/// <summary>A random neutral business becomes the player's without payment.</summary>
public class GameEvent_BusinesForFree : GameEventSO
{
    private MapTile_Business? acquiredTile;

    public MapTile_Business? Business => acquiredTile;

    public override bool IsAvailable(GameEventInfoData info) => Candidates().Count > 0;

    public override void OnStart(bool showWindow)
    {
        var candidates = Candidates();
        if (candidates.Count == 0) return;
        var business = MRandom.RandomItem(candidates)!;
        acquiredTile = business;
        business.BuyTile(animateStateChange: true, showWindow: false);
        base.OnStart(showWindow);
    }

    public override string GetValuesAsString() =>
        acquiredTile is null ? "" : GameEventKindColors.Paint(acquiredTile.businessNameLocalized, GetImpact());

    public override string GetAdditionalLocalisation() => acquiredTile?.businessNameLocalized ?? "";

    private static List<MapTile_Business> Candidates() =>
        MapBehaviour.inst?.GetTiles<MapTile_Business>(ETileType.Business, ETileState.Neutral) ?? new List<MapTile_Business>();
}
