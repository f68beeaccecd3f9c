namespace Taxi.Implementations.Providers;

/// <summary>A goal met on any tile of one set the board has now, such as the unowned kiosks; read afresh on each call.</summary>
public sealed class TileGoalTaxiMapTilesProvider : ITaxiQuestGoalMapTilesProvider
{
    private readonly Func<IEnumerable<MapTile>> _tiles;

    public TileGoalTaxiMapTilesProvider(EEventTrackerType goalType, Func<IEnumerable<MapTile>> tiles)
    {
        GoalType = goalType;
        _tiles = tiles;
    }

    public EEventTrackerType GoalType { get; }

    public IEnumerable<MapTile> GetAvailableMapTiles() => _tiles();
}
