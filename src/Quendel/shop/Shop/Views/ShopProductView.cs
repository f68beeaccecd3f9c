using System.Globalization;
using Analytics.Data;
using Buttons;
using Shop.Data;
using Zorodes.Engine;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Shop.Views;

/// <summary>
/// One product card: name, picture, price button, discount and limit badges, and the cooldown countdown once the
/// limit is used up. A tap anywhere on the card buys, one purchase at a time.
/// </summary>
public sealed class ShopProductView : MonoBehaviour
{
    public int cellSize = 1;
    public Text? title;
    public Text? description;
    public Image? image;
    public ShopBuyButton? buyButton;
    public MButton_Click? cardButton;
    public GameObject? discountPanel;
    public Text? discountText;
    public GameObject? limitPanel;
    public Text? limitText;
    public GameObject? timerPanel;
    public Text? timerText;
    public MButton_Click? infoButton;
    public MButton_Click? copyIdButton;

    [NonSerialized] private ShopProductUiData? _data;
    [NonSerialized] private ShopViewServices? _services;
    [NonSerialized] private EMechanicDetail _mechanicDetail;
    [NonSerialized] private bool _canPurchase = true;
    [NonSerialized] private IDisposable? _dataSubscription;
    [NonSerialized] private IDisposable? _timerSubscription;
    [NonSerialized] private bool _wired;

    public event Action? OnPurchaseSuccessfuly;

    public string ProductId { get; private set; } = "";

    public ShopProductUiData? Data => _data;

    public bool CanPurchase => _canPurchase;

    public void Initialize(ShopProductUiData data, ShopViewServices services, EMechanicName mechanicName, EMechanicDetail mechanicDetail)
    {
        _ = mechanicName;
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
        if (title is not null) title.text = ShopCardText.Title(services.Localization.GetShopProductNameLocalized(data.Id), data.Id, data.Modifier);
        if (description is not null) description.text = services.Localization.GetShopProductDescriptionLocalized(data.Id);
        discountPanel?.SetActive(data.Discount != 0f);
        if (discountText is not null) discountText.text = string.Format(CultureInfo.InvariantCulture, "{0}%", data.Discount);
        limitPanel?.SetActive(data.ProductLimit > 1);
        if (limitText is not null) limitText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", data.ProductsLeftAmount, data.ProductLimit);

        _timerSubscription?.Dispose();
        _timerSubscription = null;
        var soldOut = data.ProductsLeftAmount == 0;
        timerPanel?.SetActive(soldOut);
        buyButton?.gameObject.SetActive(!soldOut);
        if (image is not null) image.color = image.color with { a = soldOut ? 0.5f : 1f };
        if (soldOut && services.Time is { } time)
            _timerSubscription = time.GetTimeLeft(Implementations.ShopUiController.GetLimitsTimerKey(data.Id))
                .Subscribe(left => { if (timerText is not null) timerText.text = time.FormatTimerString(left); });

        if (image is not null) image.sprite = services.Visuals.GetProductImage(data.ProductSpriteName);
        buyButton?.Init(data.Id, data.PriceType, data.PriceValue, services.Visuals);
        infoButton?.gameObject.SetActive(ShopOfferView.HasRewardWindow(services, data.Id, premiumToo: false));
    }

    protected override void OnDestroy()
    {
        _dataSubscription?.Dispose();
        _timerSubscription?.Dispose();
        if (buyButton is not null) buyButton.OnPurchaseClicked -= BuyItem;
        OnPurchaseSuccessfuly = null;
    }
}
