/*
 * Takes the taxi's analytics events: rides, popup closings and destination choices.
 */
namespace Taxi.Interfaces;

public interface ITaxiAnalyticsController
{
    void LogTaxiGoTo(MapTile tile);
    void LogTaxiClosePopup(float screenDuration);
    void LogTaxiChooseDestination(TaxiChooseDestinationEventData eventData);
}
