using Map.Implementations.MapTiles;
using Taxi.Data;

namespace Taxi.Interfaces;

public interface ITaxiAnalyticsController
{
    void LogTaxiGoTo(MapTile tile);
    void LogTaxiClosePopup(float screenDuration);
    void LogTaxiChooseDestination(TaxiChooseDestinationEventData eventData);
}
