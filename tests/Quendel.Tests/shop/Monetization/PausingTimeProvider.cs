/*
 * Replaces real time with countdowns that start when asked and end only when a test calls End.
 * Running holds the active keys, Started keeps a log of starts with their durations, and a subject
 * per key carries the expiry signal. The members that take string keys, and those for time left,
 * end time or formatting, throw.
 */
using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using TimeManagement.Data;
using TimeManagement.Interfaces;

namespace Quendel.Tests.Monetization;

/// <summary>Named countdowns that the test ends by hand; only what the purchase dispatch uses.</summary>
internal sealed class PausingTimeProvider : ITimeProvider
{
    private readonly Dictionary<ETimeProviderEvent, Subject<Unit>> _expiry = new();

    public HashSet<ETimeProviderEvent> Running { get; } = new();

    public List<(ETimeProviderEvent Key, TimeSpan Duration)> Started { get; } = new();

    /// <summary>
    /// The key leaves Running before subscribers are told, so one that asks IsExpired from its
    /// handler already gets true.
    /// </summary>
    public void End(ETimeProviderEvent key)
    {
        Running.Remove(key);
        Expiry(key).OnNext(Unit.Default);
    }

    /// <summary>
    /// The subject is made on first use and kept, so subscribing and ending share it in either
    /// order. Ending a key that nobody listens to is harmless.
    /// </summary>
    private Subject<Unit> Expiry(ETimeProviderEvent key) => _expiry.TryGetValue(key, out var s) ? s : _expiry[key] = new Subject<Unit>();

    /// <summary>
    /// The start time is ignored. Starting a running key leaves Running as it is but adds another
    /// entry to Started, so a repeated start shows up in a test.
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
    /// Take(1) completes the subscription after one expiry, so a later pause needs a new
    /// subscription.
    /// </summary>
    public IObservable<Unit> OnEventExpired(ETimeProviderEvent key) => Expiry(key).Take(1);

    public void TryStartEvent(string key, DateTime start, TimeSpan duration) => throw new NotSupportedException();
    public bool TryLoadEvent(string key, out bool isExpired) => throw new NotSupportedException();
    public bool OnePerDayEventUsed(string key) => throw new NotSupportedException();
    public void MarkOnePerDayEventUsed(string key) => throw new NotSupportedException();
    public IReadOnlyReactiveValue<TimeSpan> GetTimeLeft(ETimeProviderEvent key) => throw new NotSupportedException();
    public IReadOnlyReactiveValue<TimeSpan> GetTimeLeft(string key) => throw new NotSupportedException();
    public IObservable<Unit> OnEventExpired(string key) => throw new NotSupportedException();
    public bool IsExpired(ETimeProviderEvent key) => !Running.Contains(key);
    public bool IsExpired(string key) => throw new NotSupportedException();
    public DateTime GetEndTime(ETimeProviderEvent key) => throw new NotSupportedException();
    public DateTime GetEndTime(string key) => throw new NotSupportedException();
    public string FormatTimerString(TimeSpan span) => throw new NotSupportedException();
    public string FormatTimerString(float seconds) => throw new NotSupportedException();
}
