/*
 * Answers a GetKiosk goal with the trade tiles in the Neutral state, or none while there is no
 * board.
 */
using Map.Data;
using Map.Implementations.MapTiles;
using Taxi.Interfaces;

namespace Taxi.Implementations.Providers;

public sealed class GetKioskTaxiMapTilesProvider : ITaxiQuestGoalMapTilesProvider
{
    public EEventTrackerType GoalType => EEventTrackerType.GetKiosk;

    public IEnumerable<MapTile> GetAvailableMapTiles() => TaxiMapTiles.Of(ETileType.Trade, ETileState.Neutral);
}
