/*
 * Carries out a taxi ride in one synchronous pass. StartRideTo first runs its checks, which return
 * before anything has changed, and only then moves the hero, announces the ride, takes the stock
 * and energy and turns the camera.
 */
namespace Taxi.Implementations;

/// <summary>
/// A ride: checks energy, the tile and the stock (each refusal opens its offer, which reopens the chooser after a
/// top-up), then moves the hero at once and spends one ride and the energy.
/// </summary>
public sealed class TaxiRideController(ITaxiDataProvider data, ITaxiLimitsController limits, IEnergyController energy, ITaxiCameraController camera,
    ITaxiAvailabilityProvider availability, [InjectOptional] Lazy<TaxiUiChooseMapTilePopupView>? chooser = null,
    [InjectOptional] Lazy<TaxiNotEnoughRidesPopupView>? notEnoughRides = null) : ITaxiRideController, IDisposable
{
    private readonly Subject<MapTile> _onRideStarted = new();
    private string? _lastTaxiUsedForQuestId;

    public IObservable<MapTile> OnRideStarted => _onRideStarted;

    public string? LastTaxiUsedForQuestId => _lastTaxiUsedForQuestId;

    public void StartRideTo(MapTile? targetTile, string questId)
    {
        if (!data.TryGetTaxiData(out var taxi)) return;
        // The test against 1 refuses a ride on zero energy even where CostValue is 0.
        if (energy.Energy < 1 || energy.Energy < taxi.CostValue)
        {
            UI.inst?.NotEnoughOfferWindow(CurrencyContainer.Currency(new Currency(EItemType.Energy, taxi.CostValue)), "dice", () => ReopenChooser(questId));
            return;
        }
        if (targetTile is null)
        {
            Log.Error("[TaxiRideController]: Target tile is null");
            return;
        }
        if (availability.GetTaxiRides() < 1)
        {
            notEnoughRides?.Value.ShowPopup(() => ReopenChooser(questId));
            return;
        }
        var hero = global::Game.inst?.hero;
        if (hero is null || !hero.IsAlive()) return;
        // Read before MoveTo, so this is the tile the hero is leaving.
        if (hero.currentTile is { } from && from.IsAlive()) from.OnLeave();
        hero.MoveTo(targetTile);
        // Set before the announcement, so a subscriber reading LastTaxiUsedForQuestId gets this
        // ride's quest.
        _lastTaxiUsedForQuestId = questId;
        _onRideStarted.OnNext(targetTile);
        // Subscribers of OnRideStarted have already run, and saw the stock and energy from before
        // the ride. WithdrawLimit also starts the recovery countdown if none is running.
        limits.WithdrawLimit();
        energy.AddEnergy(-taxi.CostValue, null);
        camera.FocusCameraAtMapTile(targetTile);
    }

    public void Dispose()
    {
        _onRideStarted.OnCompleted();
        _onRideStarted.Dispose();
    }

    private void ReopenChooser(string questId) => chooser?.Value.ShowPopup(questId);
}
