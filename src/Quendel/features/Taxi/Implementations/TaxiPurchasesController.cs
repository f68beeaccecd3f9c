namespace Taxi.Implementations;

/// <summary>
/// Sells one extra ride for hard currency through the payment service; a short balance opens the offer of the missing
/// dollars and retries after it.
/// </summary>
public sealed class TaxiPurchasesController(ITaxiDataProvider data, ITaxiStorage storage, IDistrictsStorage districts) : ITaxiPurchasesController
{
    public const EItemType TaxiRideBuyCostItem = EItemType.USD;
    public const string EconomyWithdrawnKey = "TaxiLimitPurchase";

    private readonly ITaxiDataProvider _data = data;
    private readonly ITaxiStorage _storage = storage;
    private readonly IDistrictsStorage _districts = districts;

    public void BuyNewRide(Action? onSuccess)
    {
        if (!_data.TryGetTaxiData(out var data)) return;
        // The extra-ride popup showed the price, and its buy button was the player's yes. Short, the offer of the missing
        // dollars opens and the ride is bought again once they are.
        var price = CurrencyContainer.Currency(new Currency(TaxiRideBuyCostItem, data.RestoreCost));
        if (!PurchaseStrategy_GameCurrency.TryPay(price, new CurrencyOpArgs { From = EconomyWithdrawnKey }, TaxiRideBuyCostItem.ToString(),
                SpendConsent.AlreadyAsked, NotEnoughReaction.OfferMissing, () => BuyNewRide(onSuccess))) return;
        Log.Info(string.Format("[{0}]: Withdrawn {1} {2}", "TaxiLimitsController", data.RestoreCost, TaxiRideBuyCostItem));
        var district = _districts.DistrictIndex;
        _storage.SetCurrentRides(district, SaturatingMath.Add(_storage.GetCurrentRidesAvailable(district), 1));
        onSuccess?.Invoke();
        Log.Info(string.Format("[{0}]: Purchased new limit for map {1}", "TaxiLimitsController", district));
    }
}
