/*
 * Loads a price table from a JSON file and runs purchases of the store ids listed in it.
 * Initialize has to run before anything can be bought: it reads the table, hooks the confirmation
 * dialog into the purchase service and checks the battle pass products. Purchase then looks up the
 * price, awaits the service and, on success, passes the store id to the handlers.
 * ConfirmTestPurchase answers the service's confirmation request once the player presses a button.
 */
using Zorodes.Platform.Stores;

namespace IAP.Implementations;

/// <summary>
/// The store: the products it sells and their price texts, and the purchase itself. The desktop store is simulated,
/// so a test-purchase dialog stands in for the store's own sheet and no payment happens.
/// </summary>
public sealed class IAPController([InjectOptional] IPurchaseService? service = null, [InjectOptional] OverlayUI? overlay = null,
    [InjectOptional] ILocalization? localization = null, [InjectOptional] List<IPurchaseResultHandler>? handlers = null,
    [InjectOptional] string? configPath = null, [InjectOptional] BattlePass.Interfaces.IBattlePassShopItemsController? passProducts = null)
{
    public const string TestPurchaseTitleKey = "IAP/test_purchase.title";
    public const string TestPurchaseTextKey = "IAP/test_purchase.text";
    public const string BuyKey = "Main/buy";
    public const string CancelKey = "Main/cancel";

    private static readonly ServiceForward<IAPController> _instance = new();

    private readonly IPurchaseService? _service = service;
    private readonly OverlayUI? _overlay = overlay;
    private readonly ILocalization? _localization = localization;
    private readonly List<IPurchaseResultHandler> _handlers = handlers ?? new List<IPurchaseResultHandler>();
    private readonly string _configPath = configPath ?? Path.Combine(Paths.ContentPath, "config", StoreProductsConfig.FileName);
    /// <summary>
    /// Empty until Initialize, so no id counts as registered before it.
    /// </summary>
    private StoreProductsConfig _products = new();
    /// <summary>
    /// Carries the title from Purchase to the confirmation dialog, because PurchaseAsync is given
    /// only the id, price and currency.
    /// </summary>
    private string _pendingTitle = "";
    private readonly BattlePass.Interfaces.IBattlePassShopItemsController? _passProducts = passProducts;

    public static IAPController? Instance => _instance.Value;

    public bool IsInitialized { get; private set; }

    /// <summary>True once the products are registered and prices can be asked.</summary>
    public bool IsReady { get; private set; }

    public Task Initialize()
    {
        // The flag is set before loading, so a second call returns at once and does not read the
        // file again.
        if (IsInitialized) return Task.CompletedTask;
        IsInitialized = true;
        _products = LoadProducts(_configPath);
        // A confirmation handler that is already set stays in place; the dialog is only the
        // default.
        if (_service is not null) _service.ConfirmationHandler ??= ConfirmTestPurchase;
        // Needs the loaded prices: run any earlier, it would report every pass product as missing.
        RegisterPassProducts();
        // Also reached when the file could not be read; the table is then empty and each purchase
        // ends as ITEM_UNAVAILABLE.
        IsReady = true;
        Log.Info($"[IAPController] Store started with {_products.Prices.Count} products");
        return Task.CompletedTask;
    }

    public bool IsRegistered(string? sku) => sku is not null && _products.Prices.ContainsKey(sku);

    /// <summary>The store's price text of a product's store id; empty when the store does not sell it.</summary>
    public string GetLocalizedPrice(Shop.Data.ShopData product) => GetLocalizedPrice(product.Sku);

    /// <summary>
    /// The text is empty for a null id, without a purchase service, or for an id that has no price.
    /// </summary>
    public string GetLocalizedPrice(string? sku) =>
        sku is not null && _service is not null && _products.Prices.TryGetValue(sku, out var price)
            ? _service.FormatPrice(price, _products.Currency)
            : "";

    /// <summary>Buys a store id; every result handler hears of a completed purchase.</summary>
    public async Task<PurchaseResult> Purchase(string sku, string title, bool fromShop)
    {
        if (_service is null || !IsReady || !_products.Prices.TryGetValue(sku, out var price))
        {
            Log.Error($"[IAPController] The store does not sell {sku}");
            return new PurchaseResult(sku, PurchaseStatus.Failed, null, "ITEM_UNAVAILABLE");
        }
        _pendingTitle = title;
        var result = await _service.PurchaseAsync(sku, price, _products.Currency);
        // A result that is not Ok goes back to the caller without any handler being told.
        if (!result.Ok) return result;
        foreach (var handler in _handlers)
        {
            // Caught per handler, so one that throws neither stops the ones after it nor turns a
            // completed purchase into a failure.
            try { handler.HandlePurchasedItem(sku, fromShop); }
            catch (Exception ex) { Log.Exception(ex, $"[IAPController] {handler.GetType().Name}"); }
        }
        return result;
    }

    private Task<bool> ConfirmTestPurchase(PurchaseRequest request)
    {
        if (_overlay is null)
        {
            Log.Warning($"[IAPController] No overlay to confirm the test purchase of {request.ProductId}; it is cancelled");
            return Task.FromResult(false);
        }
        // Completed by the button callbacks below; the returned task stays pending until one of
        // them runs.
        var answer = new TaskCompletionSource<bool>();
        var price = _service!.FormatPrice(request.Price, request.Currency);
        _overlay.Message(new MessageArgs
        {
            title = Text(TestPurchaseTitleKey),
            message = string.Format(Text(TestPurchaseTextKey), _pendingTitle, price),
            buttons = [Answer(VornDB.BUTTON_GREY, CancelKey, false), Answer(VornDB.BUTTON_GREEN, BuyKey, true)],
        });
        return answer.Task;

        // Builds one dialog button. TrySetResult keeps the first answer and ignores a later press,
        // where SetResult would throw.
        MessageButton Answer(Zorodes.Engine.Rendering.Color background, string key, bool buy) => new()
        {
            backgroundColor = background,
            text = Text(key),
            closeAfterClick = true,
            flags = Buttons.MButtonData.Flags.IgnoreInputReceivers,
            OnClick = () => answer.TrySetResult(buy),
        };
    }

    // The passes sell their premium lines through the store; one without a price could never be bought.
    private void RegisterPassProducts()
    {
        if (_passProducts is null) return;
        // Only logs the gap; nothing is added to the price table here.
        foreach (var product in _passProducts.GetAvailableBattlePassItems())
            if (!IsRegistered(product.Sku))
                Log.Error($"[IAPController] The pass product {product.ID} ({product.Sku}) has no store price; it cannot be bought");
    }

    /// <summary>
    /// Without a localization, or when it gives null, the key itself is shown.
    /// </summary>
    private string Text(string key) => _localization?.Get(key) ?? key;

    private static StoreProductsConfig LoadProducts(string path)
    {
        try
        {
            // A file that holds just the JSON word null deserializes to null, hence the empty
            // config.
            if (File.Exists(path))
                return JsonConvert.DeserializeObject<StoreProductsConfig>(File.ReadAllText(path)) ?? new StoreProductsConfig();
            Log.Error($"[IAPController] {Path.GetFileName(path)} not found; the store sells nothing");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[IAPController] {Path.GetFileName(path)} is unreadable ({ex.Message}); the store sells nothing");
        }
        // Reached after a missing or unreadable file, so the caller gets an empty table and never
        // null.
        return new StoreProductsConfig();
    }
}
