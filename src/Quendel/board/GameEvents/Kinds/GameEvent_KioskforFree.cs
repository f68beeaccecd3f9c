/*
 * Lets the generic base choose among neutral kiosks, then buys the chosen one and announces the
 * claim.
 */
namespace GameEvents.Kinds;

/// <summary>A random neutral kiosk becomes the player's without payment.</summary>
public class GameEvent_KioskforFree : RandomTargetGameEventSO<MapTile_Kiosk>
{
    public MapTile_Kiosk? Kiosk => Target;

    protected override bool Act(MapTile_Kiosk kiosk)
    {
        kiosk.BuyTile(animateStateChange: true, showWindow: false);
        // Raised after the purchase, so listeners get the kiosk's id once BuyTile has been called.
        MEvent.Trigger(new PlayEvent_ClaimKiosk { kioskID = kiosk.tileID });
        return true;
    }

    protected override string NameOf(MapTile_Kiosk kiosk) => kiosk.kioskNameLocalized;

    protected override List<MapTile_Kiosk> Candidates() =>
        MapBehaviour.inst?.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Neutral) ?? new List<MapTile_Kiosk>();
}
