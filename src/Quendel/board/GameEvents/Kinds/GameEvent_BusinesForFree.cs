/*
 * Hands the generic base its candidates, the neutral businesses, and the purchase to make on the
 * chosen one, which is then readable as Business.
 */
namespace GameEvents.Kinds;

/// <summary>A random neutral business becomes the player's without payment.</summary>
public class GameEvent_BusinesForFree : RandomTargetGameEventSO<MapTile_Business>
{
    public MapTile_Business? Business => Target;

    protected override bool Act(MapTile_Business business)
    {
        business.BuyTile(animateStateChange: true, showWindow: false);
        return true;
    }

    protected override string NameOf(MapTile_Business business) => business.businessNameLocalized;

    /// <summary>
    /// With no board the list is empty, not null, so the base can always count it.
    /// </summary>
    protected override List<MapTile_Business> Candidates() =>
        MapBehaviour.inst?.GetTiles<MapTile_Business>(ETileType.Business, ETileState.Neutral) ?? new List<MapTile_Business>();
}
