/*
 * Buys a product through the store by its Sku, waits for the store's answer and stores a receipt
 * for a successful transaction before reporting the result.
 */
namespace Monetization.Implementations;

/// <summary>Pays with real money through the store; the request's store id is its Sku, and the transaction is kept as a receipt.</summary>
public sealed class PurchaseStrategy_IAP : PurchaseStrategy
{
    private readonly IAPController? _store;
    private readonly IPurchasesStorage? _purchases;
    private readonly ILocalization? _localization;

    public PurchaseStrategy_IAP(IAPController? store, IPurchasesStorage? purchases, ILocalization? localization)
    {
        _store = store;
        _purchases = purchases;
        _localization = localization;
    }

    protected override async Task<PurchaseStrategyResult> Pay(ShopData info, PurchaseStrategyResult result, EMechanicDetail mechanicInfo)
    {
        // The result's success is still false at this point, so returning it as it is reports a
        // failed purchase.
        if (_store is null)
        {
            Log.Error($"[PurchaseStrategy_IAP] No store; {info.ID} is not bought");
            return result;
        }
        var key = MonetizationLocalizationProvider.ProductNameKey(info.ID);
        // Without localization the product's id serves as the title.
        var title = _localization?.Get(key) ?? info.ID;
        var bought = await _store.Purchase(info.Sku, title, mechanicInfo == EMechanicDetail.Shop);
        // A receipt needs a transaction id; a successful purchase without one still counts as
        // bought but leaves no receipt.
        if (bought.Ok && !string.IsNullOrEmpty(bought.TransactionId))
            _purchases?.AddReceipt(new PurchaseReceipt { Sku = info.Sku, TransactionId = bought.TransactionId, Time = TimeManager.SystemUtcNow });
        result.success = bought.Ok;
        return result;
    }
}
