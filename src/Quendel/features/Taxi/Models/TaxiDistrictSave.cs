namespace Taxi.Models;

/// <summary>One district's saved taxi state: stock, countdown key and what was left at the last shutdown.</summary>
public sealed class TaxiDistrictSave
{
    public int DistrictId;
    public bool TipWasShowed;
    public int CurrentRides;
    public string? CurrentTimerKey;
    public float TimerSecondsLeftAfterExit;
    public int LastTimeOpened;
}
