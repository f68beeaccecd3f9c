using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using TimeManagement.Data;
using TimeManagement.Interfaces;

namespace Quendel.Tests.AdRewards;

/// <summary>A time provider whose UTC day the test ends by hand; nothing else is used here.</summary>
internal sealed class FakeTimeProvider : ITimeProvider
{
    private readonly Subject<Unit> _day = new();

    public void EndDay() => _day.OnNext(Unit.Default);

    public IObservable<Unit> OnEventExpired(ETimeProviderEvent key) => key == ETimeProviderEvent.UtcDay ? _day : Observable.Never<Unit>();

    public void TryStartEvent(ETimeProviderEvent key, DateTime start, TimeSpan duration) => throw new NotSupportedException();
    public void TryStartEvent(string key, DateTime start, TimeSpan duration) => throw new NotSupportedException();
    public bool TryLoadEvent(ETimeProviderEvent key, out bool isExpired) => throw new NotSupportedException();
    public bool TryLoadEvent(string key, out bool isExpired) => throw new NotSupportedException();
    public bool OnePerDayEventUsed(string key) => throw new NotSupportedException();
    public void MarkOnePerDayEventUsed(string key) => throw new NotSupportedException();
    public IReadOnlyReactiveValue<TimeSpan> GetTimeLeft(ETimeProviderEvent key) => throw new NotSupportedException();
    public IReadOnlyReactiveValue<TimeSpan> GetTimeLeft(string key) => throw new NotSupportedException();
    public IObservable<Unit> OnEventExpired(string key) => throw new NotSupportedException();
    public bool IsExpired(ETimeProviderEvent key) => throw new NotSupportedException();
    public bool IsExpired(string key) => throw new NotSupportedException();
    public DateTime GetEndTime(ETimeProviderEvent key) => throw new NotSupportedException();
    public DateTime GetEndTime(string key) => throw new NotSupportedException();
    public string FormatTimerString(TimeSpan span) => throw new NotSupportedException();
    public string FormatTimerString(float seconds) => throw new NotSupportedException();
}
