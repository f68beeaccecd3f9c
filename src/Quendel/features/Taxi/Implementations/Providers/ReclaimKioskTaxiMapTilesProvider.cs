/*
 * Offers the trade tiles in the Captured state, not the Neutral ones, for a ReclaimKiosk goal; no
 * board gives none.
 */
using Map.Data;
using Map.Implementations.MapTiles;
using Taxi.Interfaces;

namespace Taxi.Implementations.Providers;

public sealed class ReclaimKioskTaxiMapTilesProvider : ITaxiQuestGoalMapTilesProvider
{
    public EEventTrackerType GoalType => EEventTrackerType.ReclaimKiosk;

    public IEnumerable<MapTile> GetAvailableMapTiles() => TaxiMapTiles.Of(ETileType.Trade, ETileState.Captured);
}
