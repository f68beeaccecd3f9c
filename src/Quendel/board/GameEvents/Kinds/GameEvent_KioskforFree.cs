using GameEvents.Data;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;

namespace GameEvents.Kinds;

/// <summary>A random neutral kiosk becomes the player's without payment.</summary>
public class GameEvent_KioskforFree : GameEventSO
{
    private MapTile_Kiosk? acquiredTile;

    public MapTile_Kiosk? Kiosk => acquiredTile;

    public override bool IsAvailable(GameEventInfoData info) => Candidates().Count > 0;

    public override void OnStart(bool showWindow)
    {
        var candidates = Candidates();
        if (candidates.Count == 0) return;
        var kiosk = MRandom.RandomItem(candidates)!;
        acquiredTile = kiosk;
        kiosk.BuyTile(animateStateChange: true, showWindow: false);
        MEvent.Trigger(new PlayEvent_ClaimKiosk { kioskID = kiosk.tileID });
        base.OnStart(showWindow);
    }

    public override string GetValuesAsString() =>
        acquiredTile is null ? "" : GameEventKindColors.Paint(acquiredTile.kioskNameLocalized, GetImpact());

    public override string GetAdditionalLocalisation() => acquiredTile?.kioskNameLocalized ?? "";

    private static List<MapTile_Kiosk> Candidates() =>
        MapBehaviour.inst?.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Neutral) ?? new List<MapTile_Kiosk>();
}
