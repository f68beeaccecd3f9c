/*
 * Starts rides, announces them and remembers the last quest served.
 */
namespace Taxi.Interfaces;

public interface ITaxiRideController
{
    IObservable<MapTile> OnRideStarted { get; }
    string? LastTaxiUsedForQuestId { get; }
    void StartRideTo(MapTile? targetTile, string questId);
}
