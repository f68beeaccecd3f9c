/*
 * Draws one shop product and starts its purchase. Initialize wires the buttons once, stores the
 * data and services, renders, and then subscribes Render to the data's changes, so later updates
 * redraw the same card. The buy button and the card itself both lead to BuyItem, which holds
 * _canPurchase false until the purchase service calls back. OnDestroy ends the subscription and
 * the limit timer.
 */
using Zorodes.Engine.InputSystem;

namespace Shop.Views;

/// <summary>
/// One product card: name, picture, price button, discount and limit badges, and the cooldown countdown once the
/// limit is used up. A tap anywhere on the card buys, one purchase at a time.
/// </summary>
public sealed class ShopProductView : ShopCardView
{
    public int cellSize = 1;
    public ShopBuyButton? buyButton;
    public MButton_Click? cardButton;
    public GameObject? timerPanel;
    public Text? timerText;
    public MButton_Click? copyIdButton;

    [NonSerialized] private ShopProductUiData? _data;
    [NonSerialized] private ShopViewServices? _services;
    [NonSerialized] private EMechanicDetail _mechanicDetail;
    [NonSerialized] private bool _canPurchase = true;
    [NonSerialized] private IDisposable? _dataSubscription;
    [NonSerialized] private bool _wired;

    public event Action? OnPurchaseSuccessfuly;

    public string ProductId { get; private set; } = "";

    public ShopProductUiData? Data => _data;

    public bool CanPurchase => _canPurchase;

    public void Initialize(ShopProductUiData data, ShopViewServices services, EMechanicName mechanicName, EMechanicDetail mechanicDetail)
    {
        _ = mechanicName;
        // The services field has to be set before Render, which reads it without a null check. The
        // old subscription goes first, so a card given new data stops following the previous
        // product.
        Wire(services);
        _services = services;
        _mechanicDetail = mechanicDetail;
        _dataSubscription?.Dispose();
        _data = data;
        Render(data);
        ProductId = data.Id;
        _dataSubscription = data.OnChanged.Subscribe(Render);
    }

    public void BuyItem()
    {
        if (!_canPurchase || _data is null || _services is null) return;
        // Cleared before the service is called: if the callback runs at once, its true is still
        // the last value written and the card stays usable.
        _canPurchase = false;
        buyButton?.LockInteractable();
        _services.Purchases.Purchase(_data.Id, success =>
        {
            _canPurchase = true;
            buyButton?.UnlockInteractable();
            if (success) OnPurchaseSuccessfuly?.Invoke();
        }, EMechanicName.Shop, _mechanicDetail);
    }

    private void Wire(ShopViewServices services)
    {
        // A second Initialize must not add BuyItem to the event again, or one tap would call it
        // twice. The handlers read ProductId and _services when tapped, so they follow a change of
        // product without rewiring.
        if (_wired) return;
        _wired = true;
        if (buyButton is not null) buyButton.OnPurchaseClicked += BuyItem;
        cardButton?.OnClickSet(BuyItem);
        copyIdButton?.gameObject.SetActive(services.IsTester);
        copyIdButton?.OnClickSet(() =>
        {
            Clipboard.Text = ProductId;
            Log.Info("ID: " + ProductId + " скопирован в буфер обмена");
        });
        infoButton?.OnClickSet(() => _services?.ShowRewardWindow(ProductId));
    }

    private void Render(ShopProductUiData data)
    {
        var services = _services!;
        var name = ShopCardText.Title(services.Localization.GetShopProductNameLocalized(data.Id), data.Id, data.Modifier);
        var soldOut = RenderCard(data, services, name, data.Discount, timerPanel, timerText, buyButton?.gameObject);
        // Only the picture fades, to half alpha when the limit is used up, and returns to full on
        // a later render.
        if (image is not null) image.color = image.color with { a = soldOut ? 0.5f : 1f };
        buyButton?.Init(data.Id, data.PriceType, data.PriceValue, services.Visuals);
        infoButton?.gameObject.SetActive(ShopOfferView.HasRewardWindow(services, data.Id, premiumToo: false));
    }

    protected override void OnDestroy()
    {
        _dataSubscription?.Dispose();
        StopLimitTimer();
        if (buyButton is not null) buyButton.OnPurchaseClicked -= BuyItem;
        OnPurchaseSuccessfuly = null;
    }
}
