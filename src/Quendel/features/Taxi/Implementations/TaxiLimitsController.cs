namespace Taxi.Implementations;

/// <summary>
/// The district's ride stock: a ride takes one, each ended countdown gives back <c>RidesRestore</c> up to <c>Limit</c>,
/// and the rides earned while the game was closed are added at start.
/// </summary>
public sealed class TaxiLimitsController(ITaxiStorage storage, ITaxiDataProvider data, ITaxiTimerController timer, ITaxiAvailabilityProvider availability,
    IDistrictsStorage districts) : ITaxiLimitsController, IInitializable, IDisposable
{
    private readonly CancellationTokenSource _disposed = new();
    private IDisposable? _recoveryTimerExpiredSubscription;

    public void Initialize() => global::Game.WhenReady(_disposed.Token).Then(StartUp).Forget();

    public void WithdrawLimit()
    {
        if (!data.TryGetTaxiData(out _)) return;
        var district = districts.DistrictIndex;
        var stock = storage.GetCurrentRidesAvailable(district);
        if (stock < 1) return;
        storage.SetCurrentRides(district, stock - 1);
        if (!timer.IsAnyTimerActive) StartLimitsRecovery(0f);
    }

    /// <summary>The start-up work once the board is ready: offline rides, then the running countdown's end.</summary>
    public void StartUp()
    {
        if (!availability.IsFeatureAvailable()) return;
        CalculateTaxiRidesOfflineRegen();
        if (timer.IsAnyTimerActive) SubscribeToExpiry();
    }

    public void CalculateTaxiRidesOfflineRegen()
    {
        if (!data.TryGetTaxiData(out var taxi)) return;
        var district = districts.DistrictIndex;
        var r = storage.GetCurrentRidesAvailable(district);
        var limit = taxi.Limit;
        var period = taxi.TimeRestore;
        if (r == limit) return;
        var left = storage.GetTimerSecondsLeftAfterExit();
        if (left == 0f) left = period;
        var since = SinceMoment(left, period);
        if (since is null) return;
        var elapsed = (TimeManager.SystemUtcNow - since.Value).TotalSeconds;
        if (elapsed <= 0) return;
        var effective = elapsed + (float)(period - left);
        var quotient = effective / period;
        // An infinite or undefined quotient (no period) adds nothing.
        if (double.IsNaN(quotient) || double.IsInfinity(quotient)) return;
        var periods = quotient >= int.MaxValue ? int.MaxValue : (int)Math.Truncate(quotient);
        if (periods < 0) return;
        var restored = Math.Min(limit - r, periods);
        if (restored <= 0) return;
        storage.SetCurrentRides(district, r + restored);
        if (r + restored >= limit || timer.IsAnyTimerActive) return;
        var next = (float)((double)restored * period - effective + period);
        StartLimitsRecovery(Math.Clamp(next, 0f, period));
    }

    public void Dispose()
    {
        _disposed.Cancel();
        _recoveryTimerExpiredSubscription?.Dispose();
    }

    private void StartLimitsRecovery(float overrideDuration)
    {
        if (!data.TryGetTaxiData(out var taxi)) return;
        if (storage.GetCurrentRidesAvailable(districts.DistrictIndex) >= taxi.Limit) return;
        timer.StartNewRecoveryTimer(overrideDuration);
        SubscribeToExpiry();
    }

    private void SubscribeToExpiry()
    {
        _recoveryTimerExpiredSubscription?.Dispose();
        _recoveryTimerExpiredSubscription = timer.OnTaxiRecoveryTimerExpired()?.Subscribe(_ => RecoverRide());
    }

    private void RecoverRide()
    {
        if (!data.TryGetTaxiData(out var taxi)) return;
        var district = districts.DistrictIndex;
        var stock = Math.Min(SaturatingMath.Add(storage.GetCurrentRidesAvailable(district), taxi.RidesRestore), taxi.Limit);
        storage.SetCurrentRides(district, stock);
        if (stock < taxi.Limit) StartLimitsRecovery(0f);
    }

    /// <summary>
    /// Where the offline count starts: the saved shutdown time, or, with none saved (a crash), the start of the saved
    /// countdown, so a lost shutdown time never refills the whole stock; without either nothing is added.
    /// </summary>
    private DateTime? SinceMoment(float left, int period)
    {
        if (storage.GetLastTimeOpened() != 0) return timer.GetLastTimeOpened();
        if (timer.GetCountdownStart() is not { } start) return null;
        // The count assumes 'left' seconds of the countdown remained at that moment.
        return start.AddSeconds(period - left);
    }
}
