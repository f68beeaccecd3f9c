/*
 * Offers the trade tiles in the Neutral state for a BuyKiosk goal, or none while there is no
 * board.
 */
using Map.Data;
using Map.Implementations.MapTiles;
using Taxi.Interfaces;

namespace Taxi.Implementations.Providers;

public sealed class BuyKioskTaxiMapTilesProvider : ITaxiQuestGoalMapTilesProvider
{
    public EEventTrackerType GoalType => EEventTrackerType.BuyKiosk;

    public IEnumerable<MapTile> GetAvailableMapTiles() => TaxiMapTiles.Of(ETileType.Trade, ETileState.Neutral);
}
