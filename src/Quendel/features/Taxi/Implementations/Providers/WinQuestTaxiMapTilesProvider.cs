/*
 * Offers fight tiles for a Win goal without filtering on their state.
 */
namespace Taxi.Implementations.Providers;

public sealed class WinQuestTaxiMapTilesProvider : ITaxiQuestGoalMapTilesProvider
{
    public EEventTrackerType GoalType => EEventTrackerType.Win;

    public IEnumerable<MapTile> GetAvailableMapTiles() => TaxiMapTiles.Of(ETileType.Fight);
}
