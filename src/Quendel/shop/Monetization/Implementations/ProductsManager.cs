/*
 * Sends each purchase to a payment strategy chosen by the price's currency, then keeps the
 * purchase history and the pause of the premium popup up to date. Init has to run first, because
 * it fills the strategy table that both inst and PurchaseAsync rely on. PurchaseAsync awaits the
 * strategy, records a success through ConsumeProduct, raises ProductBuyed and the shop event, and
 * last lets AfterPurchase decide on the premium popup. TryPurchase only wraps that path for
 * callers with a callback. The injected services are optional, and a missing one skips its step or
 * uses a fallback.
 */
using System.Reactive.Linq;

/// <summary>
/// The one entry for buying a product: picks the strategy by the price kind, records a success in the purchase
/// history and announces it. Every request is answered once through its <see cref="ProductPurchaseArgs.OnPurchase"/>.
/// </summary>
public sealed class ProductsManager : IDisposable
{
    public static readonly TimeSpan PremiumAdvertisementPause = TimeSpan.FromMinutes(2);
    public const float PremiumPopupDelaySeconds = 1f;

    private static readonly ServiceForward<ProductsManager> _instance = new();
    /// <summary>The bound manager once <see cref="Init"/> set up its purchase ways; null before.</summary>
    public static ProductsManager? inst => _instance.ValueOrNull is { IsInitialized: true } products ? products : null;

    private readonly IPurchasesStorage? _purchases;
    private readonly IShopDataProvider? _shop;
    private readonly ITimeProvider? _time;
    private readonly IPremiumDataProvider? _premium;
    private readonly IAPController? _store;
    private readonly ILocalization? _localization;
    private readonly GameConfigSO? _config;
    private readonly IShopPurchaseController? _shopPurchases;
    private readonly Func<IAdsNetwork?> _adsNetwork;
    /// <summary>
    /// The first entry whose kinds hold the price currency is used. An empty list also means that
    /// Init has not run yet.
    /// </summary>
    private readonly List<(List<EItemType> Kinds, PurchaseStrategy Strategy)> _purchaseStrategies = new();
    /// <summary>
    /// Cancelled in Dispose, so a premium popup still waiting out its delay does not appear
    /// afterwards.
    /// </summary>
    private readonly CancellationTokenSource _destroyed = new();
    private IDisposable? _pauseEnd;
    /// <summary>
    /// True while an advertisement purchase may bring up the premium popup, false during the pause
    /// that follows one.
    /// </summary>
    private bool _premiumAdvertisment;

    public ProductsManager([InjectOptional] IPurchasesStorage? purchases = null, [InjectOptional] IShopDataProvider? shop = null,
        [InjectOptional] ITimeProvider? time = null, [InjectOptional] IPremiumDataProvider? premium = null,
        [InjectOptional] IAPController? store = null, [InjectOptional] ILocalization? localization = null,
        [InjectOptional] GameConfigSO? config = null, [InjectOptional] Func<IAdsNetwork?>? adsNetwork = null,
        [InjectOptional] IShopPurchaseController? shopPurchases = null)
    {
        _shopPurchases = shopPurchases;
        _adsNetwork = adsNetwork ?? (static () => AdManager.inst?.Network);
        _purchases = purchases;
        _shop = shop;
        _time = time;
        _premium = premium;
        _store = store;
        _localization = localization;
        _config = config;
    }

    public event Action<ShopData, ProductPurchaseArgs>? ProductBuyed;

    public bool PremiumAdvertisement => _premiumAdvertisment;

    public bool IsInitialized => _purchaseStrategies.Count > 0;

    public void Init()
    {
        // A second run would add the strategies again and reload the pause state, so it does
        // nothing.
        if (IsInitialized) return;
        _purchaseStrategies.Add(([EItemType.RUB, EItemType.USD, EItemType.Seeds], new PurchaseStrategy_GameCurrency()));
        // The configuration and the network go in as functions and are looked up at each purchase,
        // so the strategy can be built before the network exists.
        _purchaseStrategies.Add(([EItemType.Ads], new PurchaseStrategy_Ads(_premium, () => _config ?? Game._config, _adsNetwork)));
        _purchaseStrategies.Add(([EItemType.IAP, EItemType.Subscription], new PurchaseStrategy_IAP(_store, _purchases, _localization)));

        // The popup is held back only by a pause that is still running: no time provider, no
        // loaded event or an expired one all give true.
        _premiumAdvertisment = _time is null || !_time.TryLoadEvent(ETimeProviderEvent.PremiumAdvertisement, out var expired) || expired;
        if (!_premiumAdvertisment) WaitForPauseEnd();
    }

    /// <summary>The callback edge of <see cref="PurchaseAsync"/>: <see cref="ProductPurchaseArgs.OnPurchase"/> hears the result.</summary>
    public void TryPurchase(ShopData info, ProductPurchaseArgs args) => Answer(PurchaseAsync(info, args), args.OnPurchase).Forget();

    /// <summary>
    /// Pays for the product the way its price asks, then records it and hands it over (the rewards listen to
    /// <see cref="ProductBuyed"/>); true once bought. <see cref="ProductPurchaseArgs.OnPurchase"/> is not called here.
    /// </summary>
    public async Task<bool> PurchaseAsync(ShopData info, ProductPurchaseArgs args)
    {
        // With no matching entry, Find returns the default tuple, so Strategy is null here instead
        // of an exception being thrown.
        var strategy = _purchaseStrategies.Find(e => e.Kinds.Contains(info.PriceCurrency)).Strategy;
        if (strategy is null)
        {
            Log.Error($"[ProductsManager] No way to pay for {info.ID} in {info.PriceCurrency}; the purchase fails");
            return false;
        }
        var result = await strategy.PurchaseAsync(info, args.MechanicDetail);
        if (result.success)
        {
            // Recorded before the event is raised, so a ProductBuyed handler that reads the
            // history already finds this purchase counted.
            ConsumeProduct(result.product);
            // The arguments are rebuilt without OnPurchase, so listeners get the context of the
            // purchase while the answer to the buyer stays with Answer.
            ProductBuyed?.Invoke(result.product, new ProductPurchaseArgs
            {
                PurchaseDiscount = args.PurchaseDiscount,
                PurchaseFrom = args.PurchaseFrom,
                PurchaseSection = args.PurchaseSection,
                MechanicDetail = args.MechanicDetail,
                MechanicName = args.MechanicName,
            });
            MEvent.Trigger(new PlayEvent_BuyInShop { productInfo = result.product });
        }
        // Runs after a failed purchase too, so an advertisement that was not available or not
        // finished can still lead to the premium popup.
        AfterPurchase(strategy);
        return result.success;
    }

    private static async Task Answer(Task<bool> purchase, Action<bool>? onPurchase)
    {
        var success = await purchase;
        onPurchase?.Invoke(success);
    }

    /// <summary>
    /// Hands a product over without payment: no strategy runs and nothing is written to the
    /// history.
    /// </summary>
    public void ReceiveProduct(ShopData info, ProductPurchaseArgs args) => ProductBuyed?.Invoke(info, args);

    /// <summary>The catalogue rows the shop would sell now, as purchase requests.</summary>
    public List<ShopData> GetStoreProducts()
    {
        var products = new List<ShopData>();
        if (_shop is null) return products;
        foreach (var row in _shop.GetAllItemsData())
            if (_shopPurchases?.IsItemAvailableToPurchase(row.Id) ?? row.IsEnabled) products.Add(row.ToOldShopData());
        return products;
    }

    /// <summary>
    /// The position counts all catalogue rows, disabled ones included, so it can differ from the
    /// position in GetStoreProducts; -1 when the product or the catalogue is missing.
    /// </summary>
    public int GetProductIndex(ShopData info)
    {
        if (_shop is null) return -1;
        var rows = _shop.GetAllItemsData();
        for (var i = 0; i < rows.Count; i++)
            if (rows[i].Id == info.ID) return i;
        return -1;
    }

    public void ConsumeProduct(ShopData info)
    {
        if (_purchases is null) return;
        var record = _purchases.ProductPurchases.FirstOrDefault(p => p.productID == info.ID);
        if (record is null)
        {
            // Starts at zero because the shared lines below raise the count, which leaves a first
            // purchase at 1.
            record = new ProductInfoSave { productID = info.ID, consumeCount = 0, lastPurchaseTime = DateTime.MinValue };
            _purchases.AddProductPurchase(record);
        }
        record.consumeCount++;
        record.lastPurchaseTime = TimeManager.SystemUtcNow;
        var total = _purchases.GetTotalSpentPurchases(info.PriceCurrency);
        // Game currencies add the price, an advertisement adds one, and other kinds leave the
        // total as it was. With 500 spent, a price of 120 gives 620; with 4 advertisements
        // watched, the next gives 5.
        total += info.PriceCurrency switch
        {
            EItemType.RUB or EItemType.USD or EItemType.Seeds => info.PriceQuantity,
            EItemType.Ads => 1,
            _ => 0,
        };
        _purchases.SetTotalSpentPurchases(info.PriceCurrency, total);
    }

    /// <summary>Time until the product's repeat time has passed since its latest purchase; negative once it has.</summary>
    public TimeSpan ProductTimeUntilAvailable(ShopData info)
    {
        var record = _purchases?.ProductPurchases.FirstOrDefault(p => p.productID == info.ID);
        // A product never bought gets the lowest possible value, which reads as available like any
        // other negative result.
        if (record is null) return TimeSpan.MinValue;
        // The number behind RepeatTime is taken as minutes. With 60 and a purchase 45 minutes ago,
        // 15 minutes remain; after 70 minutes the result is minus 10.
        return TimeSpan.FromMinutes((int)info.RepeatTime) - (TimeManager.SystemUtcNow - record.lastPurchaseTime);
    }

    public void Dispose()
    {
        _destroyed.Cancel();
        _pauseEnd?.Dispose();
        ProductBuyed = null;
    }

    private void AfterPurchase(PurchaseStrategy strategy)
    {
        // Without a premium provider the player counts as not premium.
        if (strategy is PurchaseStrategy_Ads && _premiumAdvertisment && _premium?.PremiumIsActive() != true)
        {
            ShowPremiumPackLater().Forget();
            // Lowered at once, so another advertisement purchase during the delay or the pause
            // does not schedule a second popup.
            _premiumAdvertisment = false;
            _time?.TryStartEvent(ETimeProviderEvent.PremiumAdvertisement, TimeManager.SystemUtcNow, PremiumAdvertisementPause);
            WaitForPauseEnd();
        }
    }

    private void WaitForPauseEnd()
    {
        // The previous subscription goes first, so at most one is held and Dispose can end it.
        _pauseEnd?.Dispose();
        _pauseEnd = _time?.OnEventExpired(ETimeProviderEvent.PremiumAdvertisement).Subscribe(_ => _premiumAdvertisment = true);
    }

    private async Task ShowPremiumPackLater()
    {
        // The delay ignores the time scale, so it also passes while the game is paused.
        // Cancellation ends the method quietly, since nobody awaits the task.
        try { await GameTask.Delay(PremiumPopupDelaySeconds, ignoreTimeScale: true, _destroyed.Token); }
        catch (OperationCanceledException) { return; }
        PremiumPackController.Instance?.Show(stopTime: false);
    }
}
