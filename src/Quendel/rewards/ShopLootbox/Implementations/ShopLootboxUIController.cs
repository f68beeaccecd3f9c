namespace ShopLootbox.Implementations;

/// <summary>
/// Shows a shop lootbox's details and buys it from the window's buy button, one purchase at a time; the reward
/// itself arrives through the purchase handler when the purchase completes.
/// </summary>
public sealed class ShopLootboxUIController : IShopLootboxUIController, IContainerInitializable, IDisposable
{
    private readonly IItemVisualProvider _visuals;
    private readonly Lazy<IShopDataProvider?> _shop;
    private readonly Lazy<ILootboxDataProvider?> _catalogue;
    private readonly Lazy<ShopLootboxView> _window;
    private readonly Func<Action<string, Action<bool>>?> _purchase;
    private readonly Action _onHide;
    private readonly Action _onBuy;
    private bool _wired;

    /// <summary>The game's composition: the window is built under <paramref name="lootboxRoot"/> when first shown.</summary>
    public static ShopLootboxUIController Create(IItemVisualProvider visuals, Lazy<IShopDataProvider?> shop, Lazy<ILootboxDataProvider?> catalogue,
        Lazy<IShopPurchaseController?> purchases, Transform? lootboxRoot) =>
        new(visuals, shop, catalogue, new Lazy<ShopLootboxView>(() => ShopLootboxViewBuilder.Create(lootboxRoot)),
            () => purchases.Value is { } shopPurchases
                ? (id, done) => shopPurchases.Purchase(id, done, EMechanicName.Shop, EMechanicDetail.Shop)
                : null);

    public ShopLootboxUIController(IItemVisualProvider visuals, Lazy<IShopDataProvider?> shop, Lazy<ILootboxDataProvider?> catalogue,
        Lazy<ShopLootboxView> window, Func<Action<string, Action<bool>>?> purchase)
    {
        _visuals = visuals;
        _shop = shop;
        _catalogue = catalogue;
        _window = window;
        _purchase = purchase;
        _onHide = Hide;
        _onBuy = Buy;
    }

    public string? CurrentPositionId { get; private set; }

    /// <summary>False while a purchase started here has not reported back.</summary>
    public bool CanPurchase { get; private set; } = true;

    public void Initialize() { }

    public async Task ShowBoxWindow(RewardContainer data, string shopPositionId, string amount, EItemType priceType)
    {
        CurrentPositionId = shopPositionId;
        var box = await _visuals.CreateVisual<LootboxVisual>(data);
        var price = await _visuals.CreateCurrencyVisual(priceType, amount);
        ShowWindow(box, price);
    }

    public async Task ShowBoxWindow(string shopPositionId)
    {
        CurrentPositionId = shopPositionId;
        if (_shop.Value is not { } shop || !shop.TryGetItemData(shopPositionId, out var row) || row is null) return;
        if (!shop.TryGetItemPriceType(shopPositionId, out var priceType)) priceType = EItemType.None;
        var record = _catalogue.Value?.WithId(row.Reward);
        // An offer's row sells the offer; what it holds is the box its record names second.
        if (record is { ItemType: EItemType.SpecialOffer, Payload: { Count: > 1 } payload }) record = _catalogue.Value?.WithId(payload[1]);
        if (record is null)
        {
            Log.Error($"[ShopLootboxUIController] Product {shopPositionId} sells the unknown box {row.Reward}");
            return;
        }
        var box = await _visuals.CreateVisual<LootboxVisual>(record);
        var text = priceType is EItemType.IAP or EItemType.Subscription
            ? IAP.Implementations.IAPController.Instance?.GetLocalizedPrice(row.ToOldShopData()) ?? row.PriceValue
            : row.PriceValue;
        var price = await _visuals.CreateCurrencyVisual(priceType, text);
        ShowWindow(box, price);
    }

    public GameObject? GetPlaceHolderView(string? id = null) => _window.IsValueCreated ? _window.Value.PlaceHolderView : null;

    public void Hide()
    {
        if (_window.IsValueCreated) _window.Value.Hide();
    }

    /// <summary>One purchase at a time: a second press while one runs is ignored; the window closes at once.</summary>
    public void Buy()
    {
        if (!CanPurchase || CurrentPositionId is not { } id) return;
        if (_purchase() is not { } purchase)
        {
            Log.Error($"[ShopLootboxUIController] No shop purchases to buy {id}");
            return;
        }
        if (!Game.isEditor) CanPurchase = false;
        // The reward arrives through the purchase handler; this only frees the button, whatever the result.
        purchase(id, _ => CanPurchase = true);
        Hide();
    }

    private void ShowWindow(LootboxVisual? box, ItemCommonVisualData? price)
    {
        var window = _window.Value;
        Wire(window);
        if (box is null)
        {
            Log.Warning($"[ShopLootboxUIController] No picture of the box sold as {CurrentPositionId}; the window stays closed");
            return;
        }
        window.Show(box, price, true);
    }

    private void Wire(ShopLootboxView window)
    {
        if (_wired) return;
        _wired = true;
        if (window.LootboxInfoView?.CloseButton is { } close) close.Clicked += _onHide;
        if (window.CloseButtonBG is { } background) background.Clicked += _onHide;
        if (window.LootboxInfoView?.BuyButton is { } buy) buy.Clicked += _onBuy;
    }

    public void Dispose()
    {
        if (!_wired || !_window.IsValueCreated) return;
        var window = _window.Value;
        if (!window.IsAlive()) return;
        if (window.LootboxInfoView?.CloseButton is { } close) close.Clicked -= _onHide;
        if (window.CloseButtonBG is { } background) background.Clicked -= _onHide;
        if (window.LootboxInfoView?.BuyButton is { } buy) buy.Clicked -= _onBuy;
    }
}
