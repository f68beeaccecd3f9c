/*
 * Offers acquired businesses below their top level for an UpgradeBusiness goal, since one at the
 * maximum could not advance it.
 */
using Map.Data;
using Map.Implementations.MapTiles;
using Taxi.Interfaces;

namespace Taxi.Implementations.Providers;

public sealed class UpgradeBusinessTaxiMapTilesProvider : ITaxiQuestGoalMapTilesProvider
{
    public EEventTrackerType GoalType => EEventTrackerType.UpgradeBusiness;

    public IEnumerable<MapTile> GetAvailableMapTiles() => TaxiMapTiles.Of(ETileType.Business, ETileState.Acquired).OfType<MapTile_Business>().Where(static b => !b.isMaxLevel);
}
