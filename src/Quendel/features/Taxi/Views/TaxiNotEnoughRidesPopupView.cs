/*
 * Sells an extra ride from a popup that hides the game UI while it is up. InstallBindings must
 * come before ShowPopup, which reads the price from the taxi data and keeps the caller's callback.
 * Each way out goes through HidePopup, which brings the UI back; Buy then hands the kept callback
 * to the purchases controller.
 */
namespace Taxi.Views;

/// <summary>Offered when a ride is asked with an empty stock: one extra ride for hard currency.</summary>
public sealed class TaxiNotEnoughRidesPopupView : PopupScreen
{
    public const string TitleKey = "Taxi/taxi.no_rides.title";
    public const string MessageKey = "Taxi/taxi.no_rides.text";
    public const string BuyKey = "Taxi/taxi.no_rides.buy";
    public const string NotNowKey = "Taxi/taxi.no_rides.not_now";
    public const int SortingOrder = UILayers.Popups;

    public MButton_Click? _closeButton;
    public MButton_Click? _notNowButton;
    public MButton_Click? _buyButton;
    public Text? _priceText;
    public CurrenciesView? _currenciesView;

    private ITaxiPurchasesController? _purchases;
    private ITaxiDataProvider? _data;
    /// <summary>
    /// Replaced at each opening, even by null, so a purchase cannot carry the callback of an
    /// earlier opening.
    /// </summary>
    private Action? _successCallback;
    private RectTransform? _content;

    public void InstallBindings(ITaxiPurchasesController purchases, ITaxiDataProvider data)
    {
        _purchases = purchases;
        _data = data;
    }

    public static TaxiNotEnoughRidesPopupView Create(TaxiTemplateData template, ILocalization localization)
    {
        var layout = new UIScreenLayout { Animated = false, SortingOrder = SortingOrder };
        var look = TaxiViewParts.Frame(template, new Vector2(960f, 820f), 120f, new Vector2(880f, 80f), TitleKey);
        return TaxiViewParts.Popup<TaxiNotEnoughRidesPopupView>(template, layout, look, (v, frame) =>
        {
            v._content = frame.Content;
            var panel = frame.Panel;
            var badge = TaxiViewParts.Badge(panel.transform, "Taxi", PaletteNames.Accent, new Vector2(0f, 260f), new Vector2(170f, 170f));
            badge.raycastTarget = false;
            TaxiViewParts.Localized(panel.transform, "Message", 40f, new Vector2(0f, 10f), new Vector2(860f, 130f), MessageKey);
            v._closeButton = TaxiViewParts.CloseButton(panel.transform, new Vector2(420f, 350f));
            v._notNowButton = TaxiViewParts.LocalizedButton(panel.transform, "NotNowButton", NotNowKey, PaletteNames.Grey, new Vector2(-220f, -300f), new Vector2(380f, 120f));
            var buy = TaxiViewParts.LocalizedButton(panel.transform, "BuyButton", BuyKey, PaletteNames.Green, new Vector2(220f, -300f), new Vector2(380f, 120f));
            // The word moves left to x -60 and narrows to 240, which leaves the right part of the
            // 380-wide button to the icon at x 100 and the price at x 150.
            buy.buttonText!.rectTransform.anchoredPosition = new Vector2(-60f, 0f);
            buy.buttonText.rectTransform.sizeDelta = new Vector2(240f, 110f);
            var usd = MessageViewFactory.Image(buy.transform, "PriceIcon", Icons.Implementations.ItemIcons.Usd.Id, PaletteNames.Text, new Vector2(100f, 0f), new Vector2(50f, 50f));
            usd.raycastTarget = false;
            v._priceText = TaxiViewParts.Label(buy.transform, "Price", 44f, new Vector2(150f, 0f), new Vector2(70f, 60f));
            v._buyButton = buy;
        });
    }

    public string PriceText => _priceText?.text ?? "";

    public void ShowPopup(Action? successCallback)
    {
        // Checked before the UI is hidden, so an opening without bindings or taxi data changes
        // nothing on screen.
        if (_data is null || !_data.TryGetTaxiData(out var data)) return;
        WireOnce();
        GameUI.inst?.HideUi();
        // The balance bar reads the economy, so it is built at the first opening, not at start-up.
        if (_currenciesView is null && _content is not null)
        {
            _currenciesView = ShopViewsBuilder.Currencies(_content);
        }
        // Redrawn at each opening, since the bar is built once and kept.
        _currenciesView?.DrawCurrencies();
        if (_priceText is not null) _priceText.text = data.RestoreCost.ToString(CultureInfo.InvariantCulture);
        _successCallback = successCallback;
        Show(true);
    }

    public void HidePopup()
    {
        Show(false);
        GameUI.inst?.ShowUi();
    }

    /// <summary>
    /// Closes first, so the UI is back before the purchase starts. The callback is passed on and
    /// not called here, so closing the popup does not mean that the ride was bought.
    /// </summary>
    public void Buy()
    {
        HidePopup();
        _purchases?.BuyNewRide(_successCallback);
    }

    protected override void Back() => HidePopup();

    protected override void Wire()
    {
        _closeButton?.OnClickSet(HidePopup);
        _notNowButton?.OnClickSet(HidePopup);
        _buyButton?.OnClickSet(Buy);
    }
}
