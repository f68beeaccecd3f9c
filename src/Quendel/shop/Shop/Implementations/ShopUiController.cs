/*
 * Holds the shop's card lists and connects them to the screen, the purchases and the timers.
 * Initialize rebuilds both lists from the catalogue; Show creates the screen if needed and hands
 * it the lists as they stand, so Initialize has to run first for there to be cards. After a
 * purchase or an expired cooldown, UpdateProductInfo or UpdateOfferInfo refills the one card
 * concerned in place. Dispose ends the subscriptions and any wait still pending.
 */
using System.Reactive.Disposables;

namespace Shop.Implementations;

/// <summary>
/// Decides what the shop shows: builds the category blocks (lines of at most three cells) and the offer cards from
/// the catalogue, leaves out what conditions, dates and limits hide, and keeps cards current after purchases and
/// cooldowns. The screen only draws these lists.
/// </summary>
public sealed partial class ShopUiController : IDisposable
{
    public const string OffersSection = "Offers";
    public const string SpecialOffersSection = "SpecialOffers";
    public const string LimitsTimerKeyPrefix = "LimitsTimer_";
    public const string OfferTimerKeyPrefix = "OfferTimer_";
    public const int MaximumLineSize = 3;

    private static readonly ServiceForward<ShopUiController> _instance = new();

    private readonly IShopDataProvider _shop;
    private readonly IShopVisualProvider _visuals;
    private readonly IShopLocalizationProvider _localization;
    private readonly IShopPurchaseController _purchases;
    private readonly IShopItemLimitsController _limits;
    private readonly IOfferDateManagementController _dates;
    private readonly ITimeProvider _time;
    private readonly MiscInformation.Interfaces.IMiscInfoDataProvider? _misc;
    private readonly ILootboxDataProvider? _rewards;
    private readonly IOfferCustomInfoProvider? _customInfo;
    private readonly IUniversalConditionsController? _conditions;
    private readonly ShopFeature? _feature;
    private readonly Lazy<ShopLootbox.Interfaces.IShopLootboxUIController>? _lootboxWindow;
    private readonly List<ShopCategoryUiData> _categories = new();
    private readonly List<ShopOfferUiData> _offers = new();
    /// <summary>
    /// Expiry subscriptions by product id, at most one per product; an entry leaves when its timer
    /// fires or on Dispose.
    /// </summary>
    private readonly Dictionary<string, IDisposable> _limitTimers = new();
    private readonly CompositeDisposable _viewSubscriptions = new();
    private readonly IDisposable _purchasedSubscription;
    private readonly CancellationTokenSource _disposed = new();
    private ShopScreenView? _view;
    /// <summary>
    /// Starts as true, so a purchase before the first Initialize does not wait; it simply finds no
    /// card to update.
    /// </summary>
    private bool _ready = true;

    public ShopUiController(IShopDataProvider shop, IShopVisualProvider visuals, IShopLocalizationProvider localization,
        IShopPurchaseController purchases, IShopItemLimitsController limits, IOfferDateManagementController dates, ITimeProvider time,
        MiscInformation.Interfaces.IMiscInfoDataProvider? misc, [InjectOptional] ILootboxDataProvider? rewards = null, [InjectOptional] IOfferCustomInfoProvider? customInfo = null,
        [InjectOptional] IUniversalConditionsController? conditions = null, [InjectOptional] ShopFeature? feature = null,
        [InjectOptional] Lazy<ShopLootbox.Interfaces.IShopLootboxUIController>? lootboxWindow = null)
    {
        _lootboxWindow = lootboxWindow;
        _shop = shop;
        _visuals = visuals;
        _localization = localization;
        _purchases = purchases;
        _limits = limits;
        _dates = dates;
        _time = time;
        _misc = misc;
        _rewards = rewards;
        _customInfo = customInfo;
        _conditions = conditions;
        _feature = feature;
        // The purchase controller publishes after booking, so the refreshed card shows the next
        // price and the lowered count.
        _purchasedSubscription = purchases.OnItemPurchased.Subscribe(result => HandlePurchasedItem(result.Id).Forget());
    }

    public static ShopUiController? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    /// <summary>The instance without the missing-instance log.</summary>
    public static ShopUiController? Current => _instance.HasValue ? _instance.Value : null;

    public bool IsVisible { get; private set; }

    public bool IsReady => _ready;

    public IReadOnlyList<ShopCategoryUiData> Categories => _categories;

    public IReadOnlyList<ShopOfferUiData> OffersData => _offers;

    /// <summary>The screen once it was first shown; null before.</summary>
    public ShopScreenView? View => _view.IsAlive() ? _view : null;

    /// <summary>
    /// The prefix keeps the two timers of one product apart: id "gem" gives "LimitsTimer_gem" here
    /// and "OfferTimer_gem" for its offer.
    /// </summary>
    public static string GetLimitsTimerKey(string id) => LimitsTimerKeyPrefix + id;

    public static string GetOfferTimerKey(string id) => OfferTimerKeyPrefix + id;

    /// <summary>
    /// The lists are cleared and refilled, not replaced, so references handed out through
    /// Categories and OffersData stay valid. _ready is false meanwhile and holds back
    /// HandlePurchasedItem.
    /// </summary>
    public void Initialize()
    {
        _ready = false;
        _categories.Clear();
        _offers.Clear();
        BuildCategories();
        BuildOffers();
        _ready = true;
    }

    public void Show()
    {
        // Set before the screen is looked up, so IsVisible is true even when there is no feature
        // object to build a screen on.
        IsVisible = true;
        var view = EnsureView();
        if (view is null) return;
        view.Initialize(_categories, _offers, Services());
        view.Show();
    }

    public void Hide()
    {
        var wasVisible = IsVisible;
        IsVisible = false;
        // View is null for a screen that was never built or has been destroyed, and then only the
        // flag changes.
        if (wasVisible) View?.Hide();
    }

    /// <summary>
    /// Runs lazily over the live lists, so Initialize must not be called halfway through an
    /// enumeration: the cleared list would make it throw.
    /// </summary>
    public IEnumerable<ShopProductUiData> GetAllProductsUiData()
    {
        foreach (var category in _categories)
            foreach (var line in category.Lines)
                foreach (var product in line.Products)
                    yield return product;
    }

    public ShopProductUiData? GetProductUiDataById(string id) => GetAllProductsUiData().FirstOrDefault(p => p.Id == id);

    public ShopOfferUiData? GetOfferUiDataById(string id) => _offers.Find(o => o.Id == id);

    /// <summary>The card of that product on the screen, for the tutorial's pointers.</summary>
    public GameObject? GetPlaceHolderView(string id) => View?.GetProductView(id)?.gameObject;

    /// <summary>The reward information window of a product: a product selling a box opens the box's window; others are logged.</summary>
    public void ShowRewardWindow(string productId)
    {
        // The window opens only if the product's reward is a lootbox; a missing window, row or
        // reward provider ends in the log line below.
        if (_lootboxWindow?.Value is { } window && _shop.TryGetItemData(productId, out var row) && row is not null
            && _rewards?.WithId(row.Reward) is { ItemType: EItemType.Lootbox })
        {
            window.ShowBoxWindow(productId).Forget();
            return;
        }
        Log.Info("[ShopUiController] No reward window for " + productId + " yet");
    }

    /// <summary>
    /// Calls Init again on the existing card, so the screen's reference to it stays good. Only the
    /// price and the remaining count are read anew; the rest is copied from the card. An id without
    /// a card changes nothing, though the limit check may still reset the limit or start a
    /// countdown.
    /// </summary>
    public void UpdateProductInfo(string id)
    {
        if (IsAnyItemLimits(id, out var left)) return;
        var card = GetProductUiDataById(id);
        card?.Init(card.Id, card.PriceType, _purchases.GetCurrentPrice(id) ?? "", card.ProductSpriteName, card.ProductPrefabName,
            card.Discount, card.ProductLimit, left, card.Modifier);
    }

    /// <summary>
    /// Works like UpdateProductInfo, but also carries over the end date and the custom info the
    /// offer was built with.
    /// </summary>
    public void UpdateOfferInfo(string id)
    {
        if (IsAnyItemLimits(id, out var left)) return;
        var card = GetOfferUiDataById(id);
        card?.Init(card.Id, card.PriceType, _purchases.GetCurrentPrice(id) ?? "", card.ProductSpriteName, card.ProductPrefabName,
            card.Discount, card.EndDate, card.ProductLimit, left, card.CustomInfoShown);
    }

    public void Dispose()
    {
        foreach (var timer in _limitTimers.Values) timer.Dispose();
        _limitTimers.Clear();
        _purchasedSubscription.Dispose();
        _viewSubscriptions.Dispose();
        // Cancel must come before Dispose: it ends a HandlePurchasedItem still waiting on this
        // token, and cancelling a disposed source would throw.
        _disposed.Cancel();
        _disposed.Dispose();
    }

    private async Task HandlePurchasedItem(string id)
    {
        try
        {
            // Waits out a rebuild, since the card may not be in the lists yet. Cancellation by
            // Dispose ends the method quietly.
            if (!_ready) await GameTask.WaitUntil(() => _ready, _disposed.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        // Offers are looked up first, so an id with both an offer card and a product card has only
        // the offer card refreshed.
        if (GetOfferUiDataById(id) is not null) UpdateOfferInfo(id);
        else UpdateProductInfo(id);
    }

    /// <summary>What the cards of the screen and of the not-enough popup draw and buy with.</summary>
    public ShopViewServices ViewServices => Services();

    private ShopViewServices Services() =>
        new(_shop, _visuals, _localization, _purchases, _time, _rewards, ShowRewardWindow, Game._config.IAmTester, _misc);

    private ShopScreenView? EnsureView()
    {
        // A destroyed screen counts as missing, so the next Show builds a new one under the
        // feature's root.
        if (_view.IsAlive()) return _view;
        if (_feature is null) return null;
        _view = ShopViewsBuilder.Screen(_feature.Root, "");
        _view.closeButton?.OnClickSet(Hide);
        return _view;
    }

    /// <summary>
    /// Without a conditions controller no condition holds: rows with a start condition stay hidden,
    /// and an end condition hides nothing.
    /// </summary>
    private bool Satisfied(string condition) => _conditions?.IsConditionSatisfied(condition) == true;

    /// <summary>
    /// Ignores case, so a section named "offers" is also kept out of the categories.
    /// </summary>
    private static bool IsOfferSection(string section) =>
        string.Equals(section, OffersSection, StringComparison.OrdinalIgnoreCase) || string.Equals(section, SpecialOffersSection, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The invariant culture makes "12.5" read the same on any device; a comma as in "12,5" is
    /// refused.
    /// </summary>
    private static bool TryParseNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
