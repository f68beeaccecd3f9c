/*
 * Keeps a saved record per placement and follows one pattern: load the record from storage, change
 * it in memory, write it back with SetPermission. Initialize waits in the background for the game
 * and the settings table, then InitializePermissions creates or refills the records and subscribes
 * to the end of the UTC day. Callers ask HasPermission before an ad and call UsePermission to
 * spend; both first bring the stock up to date through AdPermissionRules.Refill, as no timer does
 * it. The developer setters share TryGetForDeveloper, which demands both a table row and a saved
 * record.
 */
using System.Reactive.Disposables;

namespace Ads.Implementations;

/// <summary>
/// Rate limits of rewarded advertisements per placement: a stock that refills over time up to the table's maximum,
/// and a daily cap that the UTC day's expiry clears. Achievements and the daily final reward are never limited.
/// </summary>
public sealed class AdPermissionController(IRewardAdSettingsProvider settings, IAdRewardsStorage storage, ITimeProvider? timeProvider, Func<DateTime> utcNow) : IAdPermissionController, IInitializable, IDisposable
{
    private const string Tag = "[AdPermission]";

    private static readonly ServiceForward<AdPermissionController> _instance = new();

    private readonly IRewardAdSettingsProvider _settings = settings;
    private readonly IAdRewardsStorage _storage = storage;
    private readonly ITimeProvider? _timeProvider = timeProvider;
    private readonly CompositeDisposable _disposables = new();
    private readonly CancellationTokenSource _lifetime = new();
    /// <summary>
    /// Must give UTC, because its values are stored as LastShowTime and subtracted from it; the
    /// injected constructor supplies TimeManager.SystemUtcNow.
    /// </summary>
    private readonly Func<DateTime> _utcNow = utcNow;
    /// <summary>
    /// Keeps a repeated InitializePermissions from adding a second day-end subscription.
    /// </summary>
    private bool _dayResetSubscribed;

    [Inject]
    public AdPermissionController(IRewardAdSettingsProvider settings, IAdRewardsStorage storage, [InjectOptional] ITimeProvider? timeProvider = null)
        : this(settings, storage, timeProvider, static () => TimeManager.SystemUtcNow)
    {
    }

    public static AdPermissionController? Instance => _instance.Value;

    public static bool IsAlwaysPermitted(EAdTarget target) => target is EAdTarget.Achievement or EAdTarget.DailyFinalReward;

    public void Initialize() => InitializeWhenReady().Forget();

    /// <summary>
    /// More than a query: it refills the stock and saves the result. A placement without a saved
    /// record is permitted, while one without a table row is refused.
    /// </summary>
    public bool HasPermission(EAdTarget target)
    {
        if (IsAlwaysPermitted(target)) return true;
        if (!_storage.TryGetPermission(target, out var data) || data is null)
        {
            Log.Error(string.Format("[AdPermission] HasPermission({0}): Нет данных для этой цели!", target));
            return true;
        }
        if (!_settings.TryGetSettings(target, out var settings))
        {
            Log.Error($"{Tag} HasPermission({target}): the placement has no row in the table; no permission");
            return false;
        }
        var now = _utcNow();
        // With a recovery of 600 s, a stock of 1 out of 3 and a mark 1500 s old, two whole steps
        // have passed: the stock becomes 3 and the mark moves 1200 s, leaving 300 s counted
        // towards the next step.
        var added = AdPermissionRules.Refill(data, settings, now);
        _storage.SetPermission(target, data);
        // Both limits must hold: a stock of 2 with 5 shows out of a daily 5 is refused, and so is
        // an empty stock on a day without shows.
        var result = data.CountLeft >= 1 && data.CountShowed < settings.DailyLimit;
        Log.Info(FormattableString.Invariant(
            $"{Tag} HasPermission({target}) = {result}\n  stock {data.CountLeft}/{settings.MaxCount}\n  shows today {data.CountShowed}/{settings.DailyLimit}\n  last show {data.LastShowTime:O} ({(now - data.LastShowTime).TotalSeconds:0} s ago)\n  recovery {settings.RecoveryTime} s, next in {AdPermissionRules.SecondsToNextRefill(data, settings, now):0} s\n  refilled {added}"));
        return result;
    }

    /// <summary>
    /// Spends one permission and counts one show. Only the stock is checked here; the daily cap is
    /// tested in HasPermission, so that call has to come first.
    /// </summary>
    public void UsePermission(EAdTarget target)
    {
        if (IsAlwaysPermitted(target)) return;
        if (!_storage.TryGetPermission(target, out var data) || data is null)
        {
            Log.Error(string.Format("[AdPermission] UsePermission({0}): Нет данных для этой цели!", target));
            return;
        }
        if (!_settings.TryGetSettings(target, out var settings))
        {
            Log.Error($"{Tag} UsePermission({target}): the placement has no row in the table; nothing used");
            return;
        }
        var now = _utcNow();
        AdPermissionRules.Refill(data, settings, now);
        if (data.CountLeft <= 0)
        {
            Log.Error(string.Format("[AdPermission] UsePermission({0}): Нет доступных разрешений! Вызови HasPermission перед UsePermission.", target));
            return;
        }
        // The stock before the show decides whether the countdown restarts. When SetAvailable has
        // left 5 of a maximum 3, this show leaves 4 and does not set the mark to now.
        var before = data.CountLeft;
        data.CountLeft = before - 1;
        data.CountShowed++;
        // The countdown starts again from this show; the part of a step already elapsed is lost.
        if (settings.RecoveryTime >= 1 && before <= settings.MaxCount) data.LastShowTime = now;
        _storage.SetPermission(target, data);
        Log.Info($"{Tag} UsePermission({target}): {before} -> {data.CountLeft}, shows today {data.CountShowed}");
    }

    /// <summary>
    /// Gives back a full stock, clears today's shows and restarts the countdown from now.
    /// </summary>
    public void ResetPermission(EAdTarget target)
    {
        if (!TryGetForDeveloper(target, nameof(ResetPermission), out var data, out var settings)) return;
        data.CountLeft = settings.MaxCount;
        data.CountShowed = 0;
        data.LastShowTime = _utcNow();
        _storage.SetPermission(target, data);
    }

    /// <summary>
    /// Reports the stock as last saved, without a refill, so it can be lower than what
    /// HasPermission would find at the same moment.
    /// </summary>
    public AdPermitionStatus GetPermissionStatus(EAdTarget target)
    {
        var hasSettings = _settings.TryGetSettings(target, out var settings);
        if (!_storage.TryGetPermission(target, out var data) || data is null)
        {
            Log.Error($"{Tag} GetPermissionStatus({target}): no saved state; nothing left");
            return new AdPermitionStatus { availableAds = hasSettings ? settings.MaxCount : 0, currentAds = 0 };
        }
        // The wait goes only into the log. Without a table row the settings are default, so the
        // reported maximum is 0.
        var next = hasSettings ? AdPermissionRules.SecondsToNextRefill(data, settings, _utcNow()) : 0;
        Log.Info(FormattableString.Invariant($"{Tag} GetPermissionStatus({target}): {data.CountLeft}/{settings.MaxCount}, next {(next > 0 ? $"{next:0} s" : "готово")}"));
        return new AdPermitionStatus { availableAds = settings.MaxCount, currentAds = data.CountLeft };
    }

    /// <summary>Developer setter of the shows counted today.</summary>
    public void SetWatched(EAdTarget target, int amount)
    {
        // The amount is stored unclamped; a value at or above DailyLimit makes HasPermission
        // refuse until the count is cleared or lowered.
        if (!TryGetForDeveloper(target, nameof(SetWatched), out var data, out _)) return;
        data.CountShowed = amount;
        _storage.SetPermission(target, data);
    }

    /// <summary>Developer setter of the permissions in stock.</summary>
    public void SetAvailable(EAdTarget target, int amount)
    {
        // The amount may exceed the table's maximum: Refill then adds nothing and does not cut it,
        // so 10 of 3 stays 10 until shows use it up.
        if (!TryGetForDeveloper(target, nameof(SetAvailable), out var data, out _)) return;
        data.CountLeft = amount;
        _storage.SetPermission(target, data);
    }

    public void Cmd_ResetPermission(EAdTarget target) => ResetPermission(target);

    /// <summary>Creates or refills every placement of the table, then clears the shows at every UTC day's end.</summary>
    public void InitializePermissions()
    {
        // One instant serves the whole loop, so new records start their countdown together.
        var now = _utcNow();
        foreach (var settings in _settings.GetAllSettings())
        {
            if (_storage.TryGetPermission(settings.Target, out var data) && data is not null)
            {
                var added = AdPermissionRules.Refill(data, settings, now);
                _storage.SetPermission(settings.Target, data);
                Log.Info($"{Tag} {settings.Target}: refilled {added}, stock {data.CountLeft}/{settings.MaxCount}");
            }
            else
            {
                _storage.SetPermission(settings.Target, new AdPermissionData { CountLeft = settings.MaxCount, CountShowed = 0, LastShowTime = now });
                Log.Info($"{Tag} {settings.Target}: new, stock {settings.MaxCount}");
            }
        }
        SubscribeToDayReset();
    }

    /// <summary>
    /// Cancelling ends a start that is still waiting, so it does not go on to create records;
    /// disposing the subscriptions stops the day-end reset.
    /// </summary>
    public void Dispose()
    {
        _lifetime.Cancel();
        _disposables.Dispose();
    }

    /// <summary>
    /// The table must be initialised before InitializePermissions walks it, otherwise placements
    /// could be missed. Only a cancellation that comes with this object's own disposal is
    /// swallowed; other exceptions leave the task.
    /// </summary>
    private async Task InitializeWhenReady()
    {
        try
        {
            await Game.WhenReady(_lifetime.Token);
            await GameTask.WaitUntil(() => _settings.IsInitialized, _lifetime.Token);
            InitializePermissions();
        }
        catch (OperationCanceledException) when (_lifetime.IsCancellationRequested)
        {
            // Disposed before the game was ready.
        }
    }

    private void SubscribeToDayReset()
    {
        // The time provider is optional; without one no day-end reset is subscribed.
        if (_dayResetSubscribed || _timeProvider is null) return;
        _dayResetSubscribed = true;
        _disposables.Add(_timeProvider.OnEventExpired(ETimeProviderEvent.UtcDay).Subscribe(_ => ResetShowsToday()));
    }

    private void ResetShowsToday()
    {
        // Works on a copy of the targets because the loop writes to the same storage, and changing
        // a collection while enumerating it can throw.
        foreach (var target in _storage.AllPermissionTargets.ToArray())
        {
            if (!_storage.TryGetPermission(target, out var data) || data is null) continue;
            // Only the daily count is cleared; the stock and its countdown run on across midnight.
            data.CountShowed = 0;
            _storage.SetPermission(target, data);
        }
        Log.Info($"{Tag} A new UTC day: the shows of every placement are cleared");
    }

    /// <summary>
    /// Loads the row and the record for a developer change, logging the operation's name when
    /// either is missing. On true the caller edits the record and must save it with SetPermission.
    /// </summary>
    private bool TryGetForDeveloper(EAdTarget target, string operation, out AdPermissionData data, out AdRewardSettingsData settings)
    {
        // Satisfies the out parameter on the early returns; data may be read only after the method
        // answers true.
        data = null!;
        if (!_settings.TryGetSettings(target, out settings))
        {
            Log.Error($"{Tag} {operation}({target}): the placement has no row in the table; nothing changed");
            return false;
        }
        if (!_storage.TryGetPermission(target, out var stored) || stored is null)
        {
            Log.Error($"{Tag} {operation}({target}): no saved state; nothing changed");
            return false;
        }
        data = stored;
        return true;
    }
}
