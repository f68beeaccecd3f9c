namespace Taxi.Interfaces;

public interface ITaxiAvailabilityProvider
{
    bool IsFeatureAvailable();
    bool IsTaxiOpened();
    int GetTaxiRides();
    float GetMainQuestsCompletionPercentage();
    int GetMainQuestsCountLeftForOpenTaxi();
    bool IsTaxiAvailableForQuest(string questId);
    IEnumerable<MapTile> GetTaxiAvailableMapTiles(string questId);
    List<string> GetTaxiAvailableQuests();
    List<MapTile> GetTaxiAvailableCapturedPoints();

    /// <summary>True once, the first time it is asked while the taxi is open: the tip is due then, and stored as shown.</summary>
    bool TakeOpenedTip();
}
