/*
 * Offers acquired kiosks below their top level for an UpgradeKiosk goal, since one at the maximum
 * could not advance it.
 */
using Map.Data;
using Map.Implementations.MapTiles;
using Taxi.Interfaces;

namespace Taxi.Implementations.Providers;

public sealed class UpgradeKioskTaxiMapTilesProvider : ITaxiQuestGoalMapTilesProvider
{
    public EEventTrackerType GoalType => EEventTrackerType.UpgradeKiosk;

    public IEnumerable<MapTile> GetAvailableMapTiles() => TaxiMapTiles.Of(ETileType.Trade, ETileState.Acquired).OfType<MapTile_Kiosk>().Where(static k => !k.IsLevelMax());
}
