/*
 * Controls the current district's recovery countdown and its saved shutdown time. Members with a
 * nullable result give null when no countdown is known.
 */
namespace Taxi.Interfaces;

public interface ITaxiTimerController
{
    IObservable<System.Reactive.Unit> OnTimerStarted { get; }
    bool IsAnyTimerActive { get; }
    IReadOnlyReactiveValue<TimeSpan>? GetTimeLeft();
    IObservable<System.Reactive.Unit>? OnTaxiRecoveryTimerExpired();
    bool IsTaxiRecoveryTimerExpired();
    void StartNewRecoveryTimer(float overrideDuration);
    DateTime? GetCountdownStart();
    DateTime GetLastTimeOpened();
    void SaveLastTimeOpened();
}
