using System.Reactive.Disposables;
using System.Reactive.Linq;
using Zorodes.Engine.Reactive;

namespace TimeManagement.Implementations;

/// <summary>
/// Runs the named countdowns: once a second it refreshes every countdown's time left and reports each expiry once,
/// and it keeps the UTC day, clearing the one-per-day marks and starting the next day at every midnight. Countdowns
/// read the system UTC clock, never the developer-shifted game time.
/// </summary>
public sealed class TimeProvider : ITimeProvider, IInitializable, IDisposable
{
    public const string TimeLocalizationKey = "Timers/";

    private const string DayKey = TimeLocalizationKey + "d";
    private const string HourKey = TimeLocalizationKey + "h";
    private const string MinuteKey = TimeLocalizationKey + "m";
    private const string SecondKey = TimeLocalizationKey + "s";

    private static readonly ServiceForward<TimeProvider> _instance = new();
    private static readonly string UtcDayKey = nameof(ETimeProviderEvent.UtcDay);
    private static readonly TimeSpan OneDay = TimeSpan.FromDays(1);
    private static readonly TimeSpan UpdatePeriod = TimeSpan.FromSeconds(1);

    private readonly ITimeProviderStorage _storage;
    private readonly ILocalization? _localization;
    private readonly CompositeDisposable _disposables = new();
    private readonly Dictionary<string, bool> _onePerDayEvents = new();
    // Outlives each day's countdown, so listeners of the day hear every midnight, not only the first.
    private readonly Subject<Unit> _dayRolledOver = new();
    private readonly List<string> _keysSnapshot = new();
    private IDisposable? _daySubscription;
    private bool _disposed;

    /// <param name="localization">The unit suffixes of timer texts; without it they show as missing keys.</param>
    public TimeProvider(ITimeProviderStorage storage, ILocalization? localization = null)
    {
        _storage = storage;
        _localization = localization;
        _disposables.Add(_dayRolledOver);
    }

    public static TimeProvider? instance => _instance.Value;

    private static DateTime Now => TimeManager.SystemUtcNow;

    /// <summary>After the remote configuration arrived: the per-second updates and the day start on the next frame.</summary>
    public void Initialize()
    {
        if (_disposed) return;
        _disposables.Add(FrameStreams.NextFrame().Subscribe(_ => StartClock()));
    }

    /// <summary>Refreshes every stored countdown once; the per-second tick calls it.</summary>
    public void UpdateAllEvents()
    {
        // Expiry handlers may add or replace countdowns while this walks.
        _keysSnapshot.Clear();
        _keysSnapshot.AddRange(_storage.AllKeys);
        foreach (var key in _keysSnapshot) UpdateEvent(key);
    }

    public void TryStartEvent(ETimeProviderEvent key, DateTime start, TimeSpan duration) => TryStartEvent(key.ToString(), start, duration);

    public void TryStartEvent(string key, DateTime start, TimeSpan duration)
    {
        if (_storage.TryGet(key, out _))
        {
            if (!IsExpired(key))
            {
                UpdateEvent(key);
                return;
            }
            _storage.Remove(key);
        }

        var timeEvent = new EventModel(start, duration, EventModel.End(start, duration) - Now);
        _disposables.Add(timeEvent);
        _storage.Add(key, timeEvent);
        UpdateEvent(key);
    }

    public bool TryLoadEvent(ETimeProviderEvent key, out bool isExpired) => TryLoadEvent(key.ToString(), out isExpired);

    public bool TryLoadEvent(string key, out bool isExpired)
    {
        if (_storage.TryGet(key, out _))
        {
            isExpired = IsExpired(key);
            return true;
        }
        isExpired = false;
        return false;
    }

    public bool OnePerDayEventUsed(string key) => _onePerDayEvents.TryGetValue(key, out var used) && used;

    public void MarkOnePerDayEventUsed(string key) => _onePerDayEvents[key] = true;

    public IReadOnlyReactiveValue<TimeSpan> GetTimeLeft(ETimeProviderEvent key) => GetTimeLeft(key.ToString());

    public IReadOnlyReactiveValue<TimeSpan> GetTimeLeft(string key) =>
        _storage.TryGet(key, out var timeEvent) ? timeEvent!.TimeLeft : new ReactiveValue<TimeSpan>(TimeSpan.Zero);

    public IObservable<Unit> OnEventExpired(ETimeProviderEvent key) => OnEventExpired(key.ToString());

    public IObservable<Unit> OnEventExpired(string key)
    {
        if (key == UtcDayKey) return _dayRolledOver;
        return _storage.TryGet(key, out var timeEvent) ? timeEvent!.Expired : Observable.Never<Unit>();
    }

    public bool IsExpired(ETimeProviderEvent key) => IsExpired(key.ToString());

    public bool IsExpired(string key) => !_storage.TryGet(key, out var timeEvent) || Now > timeEvent!.EndTime;

    public DateTime GetEndTime(ETimeProviderEvent key) => GetEndTime(key.ToString());

    public DateTime GetEndTime(string key) => _storage.TryGet(key, out var timeEvent) ? timeEvent!.EndTime : Now;

    public string FormatTimerString(TimeSpan span)
    {
        // A countdown that started in the past shows zero, never a negative time.
        if (span < TimeSpan.Zero) span = TimeSpan.Zero;
        var inv = CultureInfo.InvariantCulture;
        if (span.TotalDays >= 1)
            return string.Format(inv, "{0}{1} {2:D2}{3}", (int)span.TotalDays, Text(DayKey), span.Hours, Text(HourKey));
        if (span.TotalHours >= 1)
            return string.Format(inv, "{0:D2}{1} : {2:D2}{3}", span.Hours, Text(HourKey), span.Minutes, Text(MinuteKey));
        return string.Format(inv, "{0:D2}{1} : {2:D2}{3}", span.Minutes, Text(MinuteKey), span.Seconds, Text(SecondKey));
    }

    public string FormatTimerString(float seconds)
    {
        var span = float.IsFinite(seconds) && Math.Abs(seconds) < TimeSpan.MaxValue.TotalSeconds
            ? TimeSpan.FromSeconds(seconds)
            : TimeSpan.Zero;
        return FormatTimerString(span);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _daySubscription?.Dispose();
        _daySubscription = null;
        _disposables.Dispose();
        // Countdowns loaded from the save belong to the provider as well.
        foreach (var key in _storage.AllKeys.ToArray())
            if (_storage.TryGet(key, out var timeEvent)) timeEvent!.Dispose();
    }

    private string Text(string key) => _localization?.Get(key) ?? "#" + key + "#";

    private void StartClock()
    {
        if (_disposed) return;
        _disposables.Add(FrameStreams.Interval(UpdatePeriod, ignoreTimeScale: true).Subscribe(_ => UpdateAllEvents()));
        TryStartEvent(UtcDayKey, Now.Date, OneDay);
        SubscribeToDay();
    }

    private void UpdateEvent(string key)
    {
        if (!_storage.TryGet(key, out var timeEvent)) return;
        var remaining = timeEvent!.EndTime - Now;
        if (remaining > TimeSpan.Zero)
        {
            timeEvent.TimeLeft.Value = remaining;
            return;
        }
        // The saved time left is what makes this happen once, also across restarts.
        if (timeEvent.TimeLeft.Value <= TimeSpan.Zero) return;
        timeEvent.TimeLeft.Value = TimeSpan.Zero;
        // Written now, so a restart after this expiry doesn't report it again.
        _storage.Set(key, timeEvent);
        timeEvent.Expired.OnNext(Unit.Default);
    }

    private void SubscribeToDay()
    {
        _daySubscription?.Dispose();
        _daySubscription = _storage.TryGet(UtcDayKey, out var day) ? day!.Expired.Subscribe(_ => OnDayExpired()) : null;
    }

    private void OnDayExpired()
    {
        _onePerDayEvents.Clear();
        // At exactly midnight the old day has not expired yet by IsExpired; it is over all the same.
        if (_storage.TryGet(UtcDayKey, out var day) && day!.EndTime <= Now) _storage.Remove(UtcDayKey);
        TryStartEvent(UtcDayKey, Now.Date, OneDay);
        SubscribeToDay();
        _dayRolledOver.OnNext(Unit.Default);
    }
}
