/*
 * Shows one of two button faces according to the currency and turns a tap on it into
 * OnPurchaseClicked. Init first hides and unwires both faces, then shows and wires the fitting
 * one, so it can be repeated on the same button. Click checks the interactable flag, which Init
 * leaves as it was.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Shop.Views;

/// <summary>A card's buy button: a price face for game currency and store money, an advertisement face for ads.</summary>
public sealed class ShopBuyButton : MonoBehaviour, IDisposable
{
    public Text? priceText;
    public Image? priceImage;
    public MButton_Click? purchaseButton;
    public MButton_Click? adsButton;
    public Color rubColor = Color.white;
    public Color seedsColor = Color.white;
    public Color usdColor = Color.white;

    /// <summary>
    /// Only swallows taps: the face stays visible and wired while this is false.
    /// </summary>
    [NonSerialized] private bool _interactable = true;

    public event Action? OnPurchaseClicked;

    public bool IsInteractable => _interactable;

    public void Init(string id, EItemType currencyType, string price, IShopVisualProvider visualProvider)
    {
        _ = id;
        purchaseButton?.gameObject.SetActive(false);
        adsButton?.gameObject.SetActive(false);
        purchaseButton?.OnClickSet(null);
        adsButton?.OnClickSet(null);
        switch (currencyType)
        {
            // A currency type outside both cases leaves both faces hidden and without a handler.
            case EItemType.RUB or EItemType.USD or EItemType.Seeds or EItemType.IAP or EItemType.Subscription:
                if (purchaseButton is null) return;
                purchaseButton.gameObject.SetActive(true);
                if (priceText is not null) priceText.text = price;
                if (priceImage is not null)
                {
                    // IAP and Subscription skip the icon lookup; with no sprite the image object
                    // is hidden rather than left blank.
                    var sprite = currencyType is EItemType.IAP or EItemType.Subscription ? null : visualProvider.GetPriceSprite(currencyType);
                    priceImage.sprite = sprite;
                    priceImage.gameObject.SetActive(sprite is not null);
                }
                // RUB, IAP and Subscription all fall to the default arm and share rubColor.
                if (purchaseButton.buttonFaceImage is { } face)
                    face.color = currencyType switch { EItemType.USD => usdColor, EItemType.Seeds => seedsColor, _ => rubColor };
                purchaseButton.OnClickSet(Click);
                break;
            case EItemType.Ads:
                if (adsButton is null) return;
                adsButton.gameObject.SetActive(true);
                // Without a localization provider, or when it returns null, the label keeps the
                // text it already has.
                if (adsButton.buttonText is { } label) label.text = Localization.Implementations.LocalizationProvider.Instance?.Get(ShopViewsBuilder.AdsLabelKey) ?? label.text;
                adsButton.OnClickSet(Click);
                break;
        }
    }

    public void LockInteractable() => _interactable = false;

    public void UnlockInteractable() => _interactable = true;

    /// <summary>What a tap on the shown face does; also the tester's way to press it.</summary>
    public void Click()
    {
        if (_interactable) OnPurchaseClicked?.Invoke();
    }

    /// <summary>
    /// Drops all subscribers at once; OnDestroy calls it too, and running it twice does no harm.
    /// </summary>
    public void Dispose() => OnPurchaseClicked = null;

    protected override void OnDestroy() => Dispose();
}
