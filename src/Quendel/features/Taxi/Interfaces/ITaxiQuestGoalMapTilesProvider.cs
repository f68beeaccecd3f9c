namespace Taxi.Interfaces;

/// <summary>Where a quest goal of one kind can be advanced on the board.</summary>
public interface ITaxiQuestGoalMapTilesProvider
{
    EEventTrackerType GoalType { get; }
    IEnumerable<MapTile> GetAvailableMapTiles();
}
