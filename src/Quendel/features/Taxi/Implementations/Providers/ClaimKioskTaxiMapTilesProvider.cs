/*
 * Answers a ClaimKiosk goal with the trade tiles in the Neutral state, or with none while there is
 * no board.
 */
using Map.Data;
using Map.Implementations.MapTiles;
using Taxi.Interfaces;

namespace Taxi.Implementations.Providers;

public sealed class ClaimKioskTaxiMapTilesProvider : ITaxiQuestGoalMapTilesProvider
{
    public EEventTrackerType GoalType => EEventTrackerType.ClaimKiosk;

    public IEnumerable<MapTile> GetAvailableMapTiles() => TaxiMapTiles.Of(ETileType.Trade, ETileState.Neutral);
}
