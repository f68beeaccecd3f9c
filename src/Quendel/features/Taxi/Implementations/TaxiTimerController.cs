/*
 * Runs one recovery countdown per district as an event in the shared time provider, found through
 * the key kept in the taxi storage. StartNewRecoveryTimer makes a new key and starts its event;
 * the queries look up the current district's key on each call. Dispose saves the seconds left and
 * the shutdown time, from which the rides earned offline are later counted.
 */
namespace Taxi.Implementations;

/// <summary>The district's recovery countdown in the shared time provider; at shutdown it notes what was left.</summary>
public sealed class TaxiTimerController(ITaxiDataProvider data, ITimeProvider time, IDistrictsStorage districts, ITaxiStorage storage,
    [InjectOptional] ITimeProviderStorage? events = null) : ITaxiTimerController, IDisposable
{
    /// <summary>
    /// The zero point of the saved shutdown time, which is stored as whole seconds: 86400 means 2
    /// January 2020. Moving it would shift times already saved.
    /// </summary>
    public static readonly DateTime MinValue = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly ITaxiDataProvider _data = data;
    private readonly ITimeProvider _time = time;
    private readonly IDistrictsStorage _districts = districts;
    private readonly ITaxiStorage _storage = storage;
    private readonly ITimeProviderStorage? _events = events;
    private readonly Subject<Unit> _onTimerStarted = new();

    public IObservable<Unit> OnTimerStarted => _onTimerStarted;

    public bool IsAnyTimerActive => !IsTaxiRecoveryTimerExpired();

    public IReadOnlyReactiveValue<TimeSpan>? GetTimeLeft() => TryKey(out var key) ? _time.GetTimeLeft(key) : null;

    /// <summary>
    /// Bound to the key of this moment, so a subscriber must subscribe again after each
    /// StartNewRecoveryTimer.
    /// </summary>
    public IObservable<Unit>? OnTaxiRecoveryTimerExpired() => TryKey(out var key) ? _time.OnEventExpired(key) : null;

    /// <summary>
    /// A district without a key counts as expired.
    /// </summary>
    public bool IsTaxiRecoveryTimerExpired() => !TryKey(out var key) || _time.IsExpired(key);

    public void StartNewRecoveryTimer(float overrideDuration)
    {
        if (!_data.TryGetTaxiData(out var data)) return;
        var district = _districts.DistrictIndex;
        Log.Info(string.Format("[{0}]: Start limits recovery timer for map {1}.", "TaxiTimerController", district));
        // Zero asks for the full TimeRestore; another value is taken as seconds, such as the rest
        // of a period partly served offline.
        var seconds = overrideDuration == 0f ? data.TimeRestore : overrideDuration;
        // Stored before OnTimerStarted fires, so its subscribers already find the new countdown.
        var key = _storage.GenerateNewTimerKey(district);
        _time.TryStartEvent(key, TimeManager.SystemUtcNow, TimeSpan.FromSeconds(seconds));
        _onTimerStarted.OnNext(Unit.Default);
    }

    /// <summary>When the district's saved countdown started; null without one.</summary>
    public DateTime? GetCountdownStart() =>
        TryKey(out var key) && _events is not null && _events.TryGet(key, out var model) && model is not null ? model.StartTime : null;

    public DateTime GetLastTimeOpened() => MinValue.AddSeconds(_storage.GetLastTimeOpened());

    public void SaveLastTimeOpened() => _storage.SaveLastTimeOpened((int)(TimeManager.SystemUtcNow - MinValue).TotalSeconds);

    public void Dispose()
    {
        _onTimerStarted.Dispose();
        // With no countdown running, the saved values stay as they are.
        if (IsTaxiRecoveryTimerExpired()) return;
        _storage.SaveTimerSecondsLeft((float)(GetTimeLeft()?.Value ?? TimeSpan.Zero).TotalSeconds);
        SaveLastTimeOpened();
    }

    private bool TryKey(out string key) => _storage.TryGetTimerKey(_districts.DistrictIndex, out key) && !string.IsNullOrEmpty(key);
}
