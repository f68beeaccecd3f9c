using Districts.Interfaces;
using Monetization.Implementations;
using Taxi.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Taxi.Implementations;

/// <summary>Sells one extra ride for hard currency through the payment service; a short balance opens the not-enough offer and retries after it.</summary>
public sealed class TaxiPurchasesController : ITaxiPurchasesController
{
    public const EItemType TaxiRideBuyCostItem = EItemType.USD;
    public const string EconomyWithdrawnKey = "TaxiLimitPurchase";

    private readonly ITaxiDataProvider _data;
    private readonly ITaxiStorage _storage;
    private readonly IDistrictsStorage _districts;

    public TaxiPurchasesController(ITaxiDataProvider data, ITaxiStorage storage, IDistrictsStorage districts)
    {
        _data = data;
        _storage = storage;
        _districts = districts;
    }

    public void BuyNewRide(Action? onSuccess) => BuyNewRideAsync(onSuccess).Forget();

    /// <summary>One extra ride: the offer of the missing dollars (and a retry) when short, otherwise the spend, confirmed like any dollar spend.</summary>
    public async Task<bool> BuyNewRideAsync(Action? onSuccess)
    {
        if (!_data.TryGetTaxiData(out var data)) return false;
        var price = CurrencyContainer.Currency(new Currency(TaxiRideBuyCostItem, data.RestoreCost));
        if (!Economy.CanBuy(price))
        {
            UI.inst?.NotEnoughOfferWindow(price, TaxiRideBuyCostItem.ToString(), () => BuyNewRide(onSuccess));
            return false;
        }
        if (!await PurchaseStrategy_GameCurrency.TrySpend(price, new BuyItemInfo { From = EconomyWithdrawnKey }, TaxiRideBuyCostItem.ToString())) return false;
        Log.Info(string.Format("[{0}]: Withdrawn {1} {2}", "TaxiLimitsController", data.RestoreCost, TaxiRideBuyCostItem));
        var district = _districts.DistrictIndex;
        _storage.SetCurrentRides(district, SaturatingMath.Add(_storage.GetCurrentRidesAvailable(district), 1));
        onSuccess?.Invoke();
        Log.Info(string.Format("[{0}]: Purchased new limit for map {1}", "TaxiLimitsController", district));
        return true;
    }
}
