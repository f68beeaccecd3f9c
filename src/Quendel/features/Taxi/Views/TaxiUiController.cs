/*
 * Keeps the taxi HUD in step with availability, stored rides and the recovery timer. Initialize
 * waits for the game, then StartUp subscribes to district changes and ride requests and calls
 * Render. Render resets the HUD and, if the feature is available, hooks up storage, popup and
 * timer events; RenderTaxiHud and SubscribeToTimerUpdates do the later refreshing. Subscriptions
 * are replaced by disposing the old one first, so repeated renders do not stack handlers.
 */
namespace Taxi.Views;

/// <summary>
/// Wires the HUD to the taxi: picks the HUD's look (hidden, locked, active with the count), keeps the countdown
/// panel, and turns every ride request of the chooser into a ride.
/// </summary>
public sealed class TaxiUiController(ITaxiDataProvider data, ITaxiAvailabilityProvider availability, TaxiHudUiView hud, TaxiUiPopupView popup,
    ITaxiStorage storage, ITaxiTimerController timer, IDistrictsStorage districts, ITimeProvider time, ITaxiRideController rides,
    TaxiUiChooseMapTilePopupView chooser) : IInitializable, IDisposable
{
    private readonly ITaxiDataProvider _data = data;
    private readonly ITaxiAvailabilityProvider _availability = availability;
    private readonly TaxiHudUiView _hud = hud;
    private readonly TaxiUiPopupView _popup = popup;
    private readonly ITaxiStorage _storage = storage;
    private readonly ITaxiTimerController _timer = timer;
    private readonly IDistrictsStorage _districts = districts;
    private readonly ITimeProvider _time = time;
    private readonly ITaxiRideController _rides = rides;
    private readonly TaxiUiChooseMapTilePopupView _chooser = chooser;
    /// <summary>
    /// Cancelled in Dispose; its token goes to the wait for the game in Initialize.
    /// </summary>
    private readonly CancellationTokenSource _disposed = new();
    private IDisposable? _storageUpdateSubscription;
    private IDisposable? _districtUpdatedSubscription;
    private IDisposable? _popupRequestSubscription;
    private IDisposable? _timerStartedSubscription;
    private IDisposable? _timerUpdateSubscription;
    private IDisposable? _timerCompletedSubscription;
    private IDisposable? _rideRequestSubscription;

    public void Initialize() => global::Game.WhenReady(_disposed.Token).Then(StartUp).Forget();

    /// <summary>The start-up work once the board is ready.</summary>
    public void StartUp()
    {
        // Released before subscribing again, so a repeated StartUp does not render twice per
        // change or start two rides per request.
        _districtUpdatedSubscription?.Dispose();
        _districtUpdatedSubscription = _districts.OnDistrictChanged.Subscribe(_ => Render());
        _rideRequestSubscription?.Dispose();
        _rideRequestSubscription = _chooser.OnRideRequested.Subscribe(request => _rides.StartRideTo(request.Tile, request.QuestId));
        Render();
    }

    /// <summary>
    /// Runs at start-up and on each district change. The reset comes before the availability check,
    /// so an unavailable feature leaves the HUD in its reset look.
    /// </summary>
    public void Render()
    {
        _hud.ResetView();
        if (!_availability.IsFeatureAvailable()) return;
        _hud.Initialize();
        RenderTaxiHud();
        _storageUpdateSubscription?.Dispose();
        _storageUpdateSubscription = _storage.OnChanged.Subscribe(_ => RenderTaxiHud());
        _popupRequestSubscription?.Dispose();
        _popupRequestSubscription = _hud.OnPopupRequested.Subscribe(_ => _popup.ShowPopup());
        _timerStartedSubscription?.Dispose();
        _timerStartedSubscription = _timer.OnTimerStarted.Subscribe(_ =>
        {
            // A missing time left compares as false, so the panel then stays as it was.
            if (_timer.GetTimeLeft()?.Value > TimeSpan.Zero) _hud.ShowTimerPanel();
            SubscribeToTimerUpdates();
        });
        SubscribeToTimerUpdates();
    }

    public void Dispose()
    {
        _disposed.Cancel();
        _storageUpdateSubscription?.Dispose();
        _districtUpdatedSubscription?.Dispose();
        _popupRequestSubscription?.Dispose();
        _timerStartedSubscription?.Dispose();
        _timerUpdateSubscription?.Dispose();
        _timerCompletedSubscription?.Dispose();
        _rideRequestSubscription?.Dispose();
    }

    private void RenderTaxiHud()
    {
        if (!_availability.IsFeatureAvailable())
        {
            _hud.LockTaxiFeatureUi();
            return;
        }
        if (_availability.IsTaxiOpened())
        {
            _hud.EnableTaxiFeatureUi();
            _hud.RenderAvailableTaxiRides(_availability.GetTaxiRides());
            if (_availability.TakeOpenedTip()) _hud.ShowAvailableTip();
        }
        else
        {
            _hud.UnlockTaxiFeatureUi();
        }
        // The panel hides on an expired timer and shows while time remains; in any other case it
        // is left alone.
        if (_timer.IsTaxiRecoveryTimerExpired()) _hud.HideTimerPanel();
        else if (_timer.GetTimeLeft()?.Value > TimeSpan.Zero) _hud.ShowTimerPanel();
    }

    /// <summary>
    /// Ties the HUD's countdown to the timer's current sources; it runs again on each timer start
    /// to pick up new ones. With the stock at its limit, say 5 rides of 5, nothing is recovering,
    /// so the panel is hidden instead.
    /// </summary>
    private void SubscribeToTimerUpdates()
    {
        if (!_data.TryGetTaxiData(out var data)) return;
        if (_availability.GetTaxiRides() == data.Limit)
        {
            _hud.HideTimerPanel();
            return;
        }
        // Both sources must exist before either subscription is replaced.
        if (_timer.GetTimeLeft() is not { } left || _timer.OnTaxiRecoveryTimerExpired() is not { } expired) return;
        _timerUpdateSubscription?.Dispose();
        _timerUpdateSubscription = left.Subscribe(value => _hud.RenderTimer(_time.FormatTimerString(value)));
        _timerCompletedSubscription?.Dispose();
        _timerCompletedSubscription = expired.Subscribe(_ =>
        {
            // One timer may end while another still runs, and then the panel has to stay.
            if (!_timer.IsAnyTimerActive) _hud.HideTimerPanel();
        });
    }
}
