/*
 * Runs a purchase from the first check to the booking. Buy asks IsEnoughToPurchase, prices the
 * product, sends a request to the products manager and awaits it; on success
 * HandleItemPurchasedSuccessfully stores the price, lowers the limit and publishes the result on
 * OnItemPurchased. _canPurchase is the gate around this: it closes just before the request goes
 * out and reopens when the result or an exception arrives.
 */
namespace Shop.Implementations;

/// <summary>
/// The one way a shop product is bought: checks limits and balance, prices it, hands it to the purchase dispatch and
/// books the price and the limit on success. Only one purchase is in flight at a time.
/// </summary>
public sealed partial class ShopPurchaseController : IShopPurchaseController, IDisposable
{
    private static readonly ServiceForward<ShopPurchaseController> _instance = new();

    private readonly IShopDataProvider _shop;
    private readonly IShopItemLimitsController _limits;
    private readonly IShopStorage _storage;
    private readonly INotEnoughPopupController? _notEnough;
    private readonly IAPController? _store;
    private readonly Func<ProductsManager?> _products;
    private readonly Func<IAdsNetwork?> _adsNetwork;
    private readonly Subject<ProductPurchaseResult> _purchased = new();
    private bool _canPurchase = true;

    public ShopPurchaseController(IShopDataProvider shop, IShopItemLimitsController limits, IShopStorage storage,
        [InjectOptional] INotEnoughPopupController? notEnough = null, [InjectOptional] IAPController? store = null,
        [InjectOptional] Func<ProductsManager?>? products = null, [InjectOptional] Func<IAdsNetwork?>? adsNetwork = null)
    {
        _shop = shop;
        _limits = limits;
        _storage = storage;
        _notEnough = notEnough;
        _store = store;
        // The defaults are delegates, so the static instances are looked up at each use and may
        // appear after this controller was built.
        _products = products ?? (static () => ProductsManager.inst);
        _adsNetwork = adsNetwork ?? (static () => AdManager.inst?.Network);
        // Set last, so whoever awaits WhenCreated gets a controller whose fields are filled.
        _created.Set(this);
    }

    public static ShopPurchaseController? Instance => _instance.Value;

    private static readonly ReadySignal<ShopPurchaseController> _created = new();

    /// <summary>The controller once the container built it; the shop's prices come from it.</summary>
    public static Task<ShopPurchaseController> WhenCreated(CancellationToken ct = default) => _created.WaitAsync(ct);

    public IObservable<ProductPurchaseResult> OnItemPurchased => _purchased;

    /// <summary>False while a purchase is in flight.</summary>
    public bool CanPurchase => _canPurchase;

    public bool IsEnoughToPurchase(string id, bool showPopup)
    {
        if (!_shop.TryGetItemPriceType(id, out var type))
        {
            Log.Error("[ShopPurchaseController]: Invalid price type: " + id);
            return false;
        }
        // Limits come before the balance, so a used-up product is refused without opening the
        // not-enough popup.
        if (_limits.IsAnyItemLimits(id)) return false;
        switch (type)
        {
            case EItemType.RUB or EItemType.USD or EItemType.Seeds:
            {
                if (!int.TryParse(GetCurrentPrice(id), NumberStyles.Integer, CultureInfo.InvariantCulture, out var price)) return false;
                var balance = global::Economy.Get(type).amount;
                if (balance >= price) return true;
                // The popup is told what is missing: a price of 100 with a balance of 70 passes
                // 30.
                if (showPopup) _notEnough?.Show(type, price - balance, "Shop " + id, null);
                Log.Info("[ShopPurchaseController]: Can't purchase: " + id + ". " + string.Format(CultureInfo.InvariantCulture, "Not enough {0}: {1}/{2}", type, balance, price));
                return false;
            }
            case EItemType.Ads:
                return _adsNetwork() is not null;
            case EItemType.IAP or EItemType.Subscription:
                // Real money is the store's business: it can be asked once it is running.
                return _store is { IsReady: true };
            default:
                Log.Error(string.Format("[{0}]: Price type {1} is not supported", nameof(ShopPurchaseController), type));
                return false;
        }
    }

    public bool IsItemAvailableToPurchase(string id)
    {
        if (!_shop.TryGetItemData(id, out var row) || row is not { IsEnabled: true }) return false;
        // Compares with 0 and not with "below 1", because unlimited products count down to -1, -2
        // and so on and must stay available. A product without an entry is available too.
        return !_storage.TryGetShopItemData(id, out var entry) || entry!.ProductsLeft != 0;
    }

    /// <summary>The callback edge of <see cref="PurchaseAsync"/>: <paramref name="onResult"/> hears the result before the item is applied.</summary>
    public void Purchase(string id, Action<bool>? onResult, EMechanicName mechanicName, EMechanicDetail mechanicDetail) =>
        Buy(id, onResult, mechanicDetail).Forget();

    /// <summary>Buys a shop item; true once it is paid for and applied. A purchase already running makes this one fail.</summary>
    public Task<bool> PurchaseAsync(string id, EMechanicName mechanicName, EMechanicDetail mechanicDetail) => Buy(id, null, mechanicDetail);

    /// <summary>
    /// The shared path of Purchase and PurchaseAsync. A refusal is reported as false, through
    /// onResult and the task; an exception from the dispatch reaches the caller through the task.
    /// </summary>
    private async Task<bool> Buy(string id, Action<bool>? onResult, EMechanicDetail mechanicDetail)
    {
        if (!_canPurchase)
        {
            onResult?.Invoke(false);
            return false;
        }
        if (!IsEnoughToPurchase(id, true) || !_shop.TryGetItemData(id, out var row) || row is null || !_shop.TryGetItemPriceType(id, out var type))
            return Fail(onResult);
        var price = GetCurrentPrice(id);
        var quantity = 0;
        // For ads and real money the quantity stays 0, since their price text need not be a
        // number.
        if (IsGameCurrency(type) && !int.TryParse(price, NumberStyles.Integer, CultureInfo.InvariantCulture, out quantity))
        {
            Log.Error("[ShopPurchaseController]: Failed to parse discounted price.");
            return Fail(onResult);
        }
        var products = _products();
        if (products is not { IsInitialized: true })
        {
            Log.Error("[ShopPurchaseController] The purchase dispatch is not running; " + id + " is not bought");
            return Fail(onResult);
        }

        // The gate closes before the await, where control goes back to the caller and a second tap
        // could otherwise start another purchase.
        _canPurchase = false;
        var request = new ShopData
        {
            ID = id,
            PriceQuantity = quantity,
            PriceCurrency = type,
            Args = row.Reward,
            Sku = row.PriceValue,
            RewardModifier = row.RewardModifier,
        };
        var args = new ProductPurchaseArgs
        {
            MechanicName = type == EItemType.Ads ? EMechanicName.Ad : EMechanicName.Shop,
            PurchaseFrom = mechanicDetail.ToString(),
            PurchaseDiscount = GetDiscount(id),
            PurchaseSection = row.ShopSection,
            MechanicDetail = mechanicDetail,
        };
        bool success;
        try
        {
            success = await products.PurchaseAsync(request, args);
        }
        catch
        {
            // Without this an exception would leave the gate closed and later purchases would be
            // refused.
            _canPurchase = true;
            throw;
        }
        // The callback runs while the gate is still closed, so a purchase started from inside it
        // is refused. Booking comes later, so limits and price lists read there are still the old
        // ones.
        onResult?.Invoke(success);
        _canPurchase = true;
        if (success) HandleItemPurchasedSuccessfully(id);
        return success;
    }

    /// <summary>
    /// Books a purchase that is already paid for. It checks neither balance nor limit, so it must
    /// run once per successful purchase.
    /// </summary>
    public void HandleItemPurchasedSuccessfully(string id)
    {
        if (!_shop.TryGetItemData(id, out var row) || row is null || !_shop.TryGetItemPriceType(id, out var type)) return;
        // Read before ApplyPurchasedProduct, which moves an escalating price on: with "100,200"
        // the first purchase must report 100, while the same call after booking gives 200.
        var price = GetCurrentPrice(id) ?? "";
        Log.Info("[ShopPurchaseController]: Purchased " + id + " successfully.");
        if (IsGameCurrency(type)) ApplyPurchasedProduct(id, price);
        // Runs for ads and real money as well, so those purchases count against the limit too.
        _limits.WithdrawItem(id);
        if (type == EItemType.USD && int.TryParse(price, NumberStyles.Integer, CultureInfo.InvariantCulture, out var spent))
            MEvent.Trigger(new PlayEvent_SpendShop { amount = spent });
        // Published last, so subscribers that read the price and the limit again see the booked
        // values.
        _purchased.OnNext(new ProductPurchaseResult { Id = id, PriceType = type.ToString(), PriceValue = price, RewardId = row.Reward });
    }

    /// <summary>
    /// After completion the subject ignores OnNext, so a purchase that ends later is still booked
    /// but no longer announced.
    /// </summary>
    public void Dispose() => _purchased.OnCompleted();

    private bool Fail(Action<bool>? onResult)
    {
        onResult?.Invoke(false);
        _canPurchase = true;
        return false;
    }

    internal static bool IsGameCurrency(EItemType type) => type is EItemType.RUB or EItemType.USD or EItemType.Seeds;
}
