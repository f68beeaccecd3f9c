/*
 * Serves the UpgradeBusinessTotal goal with acquired businesses that can still gain a level; those
 * at the maximum are left out.
 */
using Map.Data;
using Map.Implementations.MapTiles;
using Taxi.Interfaces;

namespace Taxi.Implementations.Providers;

public sealed class UpgradeBusinessTotalTaxiMapTilesProvider : ITaxiQuestGoalMapTilesProvider
{
    public EEventTrackerType GoalType => EEventTrackerType.UpgradeBusinessTotal;

    public IEnumerable<MapTile> GetAvailableMapTiles() => TaxiMapTiles.Of(ETileType.Business, ETileState.Acquired).OfType<MapTile_Business>().Where(static b => !b.isMaxLevel);
}
