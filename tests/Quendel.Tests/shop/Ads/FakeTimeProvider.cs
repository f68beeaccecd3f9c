/*
 * Stands in for the time provider with events that fire when the test says so. TryStartEvent puts
 * a key in Running, End takes it out and notifies subscribers, and EndDay fires the UTC day on a
 * separate subject. The subjects do not replay, so a subscriber must be in place before the event
 * is fired.
 */
using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using TimeManagement.Data;
using TimeManagement.Interfaces;

namespace Quendel.Tests.AdRewards;

/// <summary>A time provider whose UTC day and named countdowns the test ends by hand; nothing else is used here.</summary>
internal sealed class FakeTimeProvider : ITimeProvider
{
    private readonly Subject<Unit> _day = new();
    private readonly Dictionary<ETimeProviderEvent, Subject<Unit>> _expiry = new();

    public HashSet<ETimeProviderEvent> Running { get; } = new();

    public List<(ETimeProviderEvent Key, TimeSpan Duration)> Started { get; } = new();

    public void EndDay() => _day.OnNext(Unit.Default);

    public void End(ETimeProviderEvent key)
    {
        // Removed before notifying, so a subscriber that checks IsExpired sees true, and one that
        // starts the event again in its callback leaves it running.
        Running.Remove(key);
        Expiry(key).OnNext(Unit.Default);
    }

    /// <summary>
    /// A countdown subscription completes after one firing, while the UTC day repeats. End with
    /// UtcDay would notify the other subject, so day subscribers are reached through EndDay.
    /// </summary>
    public IObservable<Unit> OnEventExpired(ETimeProviderEvent key) => key == ETimeProviderEvent.UtcDay ? _day : Expiry(key).Take(1);

    /// <summary>
    /// Unconditional: a start while the key is running adds another entry to Started. The start
    /// time is dropped.
    /// </summary>
    public void TryStartEvent(ETimeProviderEvent key, DateTime start, TimeSpan duration)
    {
        Running.Add(key);
        Started.Add((key, duration));
    }

    public bool TryLoadEvent(ETimeProviderEvent key, out bool isExpired)
    {
        isExpired = false;
        return Running.Contains(key);
    }

    /// <summary>
    /// Also true for a key that was not started.
    /// </summary>
    public bool IsExpired(ETimeProviderEvent key) => !Running.Contains(key);

    private Subject<Unit> Expiry(ETimeProviderEvent key) => _expiry.TryGetValue(key, out var s) ? s : _expiry[key] = new Subject<Unit>();

    public void TryStartEvent(string key, DateTime start, TimeSpan duration) => throw new NotSupportedException();
    public bool TryLoadEvent(string key, out bool isExpired) => throw new NotSupportedException();
    public bool OnePerDayEventUsed(string key) => throw new NotSupportedException();
    public void MarkOnePerDayEventUsed(string key) => throw new NotSupportedException();
    public IReadOnlyReactiveValue<TimeSpan> GetTimeLeft(ETimeProviderEvent key) => throw new NotSupportedException();
    public IReadOnlyReactiveValue<TimeSpan> GetTimeLeft(string key) => throw new NotSupportedException();
    public IObservable<Unit> OnEventExpired(string key) => throw new NotSupportedException();
    public bool IsExpired(string key) => throw new NotSupportedException();
    public DateTime GetEndTime(ETimeProviderEvent key) => throw new NotSupportedException();
    public DateTime GetEndTime(string key) => throw new NotSupportedException();
    public string FormatTimerString(TimeSpan span) => throw new NotSupportedException();
    public string FormatTimerString(float seconds) => throw new NotSupportedException();
}
