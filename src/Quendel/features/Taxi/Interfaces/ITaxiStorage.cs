/*
 * Saved ride stock, countdown and tip state by district. Members without a district parameter use
 * the current one, and OnChanged carries the whole record, not the changed value.
 */
namespace Taxi.Interfaces;

public interface ITaxiStorage
{
    IObservable<TaxiDistrictSave> OnChanged { get; }
    int GetCurrentRidesAvailable(int districtId);
    void SetCurrentRides(int districtId, int currentRides);
    string GenerateNewTimerKey(int district);
    bool TryGetTimerKey(int districtId, out string timerKey);
    float GetTimerSecondsLeftAfterExit();
    void SaveTimerSecondsLeft(float seconds);
    void SetTaxiTipShowed();
    bool IsTaxiTipShowed();
    void SaveLastTimeOpened(int time);
    int GetLastTimeOpened();
}
