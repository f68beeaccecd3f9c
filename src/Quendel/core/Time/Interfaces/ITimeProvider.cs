namespace TimeManagement.Interfaces;

/// <summary>
/// Named countdowns that survive restarts, on the system UTC clock (the developer offset does not move them), and
/// the UTC day with its one-per-day marks. A key never started gives neutral answers.
/// </summary>
public interface ITimeProvider
{
    /// <summary>A live countdown of the key keeps running unchanged; a finished or missing one is replaced.</summary>
    void TryStartEvent(ETimeProviderEvent key, DateTime start, TimeSpan duration);

    void TryStartEvent(string key, DateTime start, TimeSpan duration);

    /// <summary>True when the key has a countdown; <paramref name="isExpired"/> is whether it ran out.</summary>
    bool TryLoadEvent(ETimeProviderEvent key, out bool isExpired);

    bool TryLoadEvent(string key, out bool isExpired);

    /// <summary>Whether the key was marked today (marks clear at every UTC midnight).</summary>
    bool OnePerDayEventUsed(string key);

    void MarkOnePerDayEventUsed(string key);

    /// <summary>The remaining time, updated every second; a constant zero for a key without a countdown.</summary>
    IReadOnlyReactiveValue<TimeSpan> GetTimeLeft(ETimeProviderEvent key);

    IReadOnlyReactiveValue<TimeSpan> GetTimeLeft(string key);

    /// <summary>Fires once when the countdown that exists now runs out; never for a key without one. UtcDay fires at every midnight.</summary>
    IObservable<Unit> OnEventExpired(ETimeProviderEvent key);

    IObservable<Unit> OnEventExpired(string key);

    /// <summary>True without a countdown; otherwise true only strictly after its end.</summary>
    bool IsExpired(ETimeProviderEvent key);

    bool IsExpired(string key);

    /// <summary>The countdown's end, or now for a key without one.</summary>
    DateTime GetEndTime(ETimeProviderEvent key);

    DateTime GetEndTime(string key);

    string FormatTimerString(TimeSpan span);

    string FormatTimerString(float seconds);
}
