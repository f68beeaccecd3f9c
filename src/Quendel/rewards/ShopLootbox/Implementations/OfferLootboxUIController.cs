/*
 * Runs the offer popup from picture to purchase. Show remembers the offer, turns its reward into a
 * picture and only then builds or reuses the popup, whose buttons lead back to Buy, Hide and
 * ShowDetails. Those act on the remembered ShownOffer, so they do nothing before the first Show.
 * The popup is created lazily and its buttons are wired once, and Dispose undoes that wiring.
 */
namespace ShopLootbox.Implementations;

/// <summary>Shows the starter pack's popup and buys it; only a successful purchase removes the offer and closes the popup.</summary>
public sealed class OfferLootboxUIController : IOfferLootboxUIController, IDisposable
{
    public const string PurchaseFrom = "Pop-up";
    public const string PurchaseSection = "SpecialOffers";

    private readonly Lazy<IItemVisualProvider?> _visuals;
    private readonly Lazy<OfferPackPopUpView> _popup;
    /// <summary>
    /// The purchase dispatch, the starter pack and the details window are fetched through functions
    /// at each use, so they may appear after this controller is built; null is handled where each
    /// is used.
    /// </summary>
    private readonly Func<ProductsManager?> _products;
    private readonly Func<StarterPackController?> _starterPack;
    private readonly Func<IShopLootboxUIController?> _details;
    /// <summary>
    /// One delegate per handler, made in the constructor; Popup attaches them and Dispose detaches
    /// the same ones.
    /// </summary>
    private readonly Action _onBuy;
    private readonly Action _onClose;
    private readonly Action _onInfo;
    /// <summary>
    /// Set once the popup's buttons carry the handlers. Without it each further Show would attach
    /// them again, and one press would buy twice.
    /// </summary>
    private bool _wired;

    /// <param name="details">The lootbox window that the popup's "i" opens for the offer.</param>
    public OfferLootboxUIController(Lazy<IItemVisualProvider?> visuals, Lazy<OfferPackPopUpView> popup, Func<ProductsManager?> products,
        Func<StarterPackController?> starterPack, Func<IShopLootboxUIController?>? details = null)
    {
        _visuals = visuals;
        _popup = popup;
        _products = products;
        _starterPack = starterPack;
        _details = details ?? (static () => null);
        _onBuy = Buy;
        _onClose = Hide;
        _onInfo = ShowDetails;
    }

    public static OfferLootboxUIController Create(Lazy<IItemVisualProvider?> visuals, Transform? lootboxRoot, Func<IShopLootboxUIController?>? details = null) =>
        new(visuals, new Lazy<OfferPackPopUpView>(() => OfferPackPopUpViewBuilder.Create(lootboxRoot)), static () => ProductsManager.inst,
            static () => StarterPackController.Instance, details);

    /// <summary>
    /// Set at the start of Show, before the picture is awaited, and kept by Hide. It therefore
    /// names the last offer requested, even if its popup stayed closed.
    /// </summary>
    public ShopData? ShownOffer { get; private set; }

    public async Task Show(DateTime endTime, ShopData shopData, RewardContainer offerDataContainer)
    {
        ShownOffer = shopData;
        var visual = _visuals.Value is { } visuals ? await Picture(visuals, shopData, offerDataContainer) : null;
        if (visual is null)
        {
            Log.Warning($"[OfferLootboxUIController] No picture of the offer {shopData.ID}; the popup stays closed");
            return;
        }
        var popup = Popup();
        popup.Show(visual, endTime, shopData.ID);
    }

    /// <summary>
    /// The offer's own picture; a product that sells a box outright has none, and shows the box it sells at its
    /// shop price instead.
    /// </summary>
    private static async Task<OfferVisual?> Picture(IItemVisualProvider visuals, ShopData product, RewardContainer reward)
    {
        // The case depends on the reward's kind, not the product's: a SpecialOffer record has its
        // own OfferVisual, while other kinds are drawn as a lootbox below.
        if (reward.ItemType == EItemType.SpecialOffer) return await visuals.CreateVisual<OfferVisual>(reward);
        Log.Warning($"[OfferLootboxUIController] {product.ID} has no offer picture; the popup shows the {reward.ItemType} {reward.Id} it sells");
        if (await visuals.CreateVisual<LootboxVisual>(reward) is not { } box) return null;
        // Store-paid products show the localized store price, falling back to the plain number
        // when there is no IAP controller or it gives null. The invariant culture keeps the text
        // the same on every device: 1.5 reads "1.5", never "1,5".
        var text = product.PriceCurrency is EItemType.IAP or EItemType.Subscription
            ? IAP.Implementations.IAPController.Instance?.GetLocalizedPrice(product) ?? product.PriceQuantity.ToString(CultureInfo.InvariantCulture)
            : product.PriceQuantity.ToString(CultureInfo.InvariantCulture);
        var price = await visuals.CreateCurrencyVisual(product.PriceCurrency, text);
        // The one box visual fills two places of the offer visual, and the lower bound of the
        // reward's count is its amount.
        return new OfferVisual(box, price, box, reward.CountMin);
    }

    public void Hide()
    {
        // Reading Value would build the popup just to hide it, so a popup never shown is left
        // unbuilt.
        if (_popup.IsValueCreated) _popup.Value.Hide();
    }

    /// <summary>The pack's details in the lootbox window; the popup steps aside, as that window lies under it.</summary>
    public void ShowDetails()
    {
        if (ShownOffer is not { } offer) return;
        // Checked before hiding, so that without a details window the popup stays open.
        if (_details() is not { } details)
        {
            Log.Warning($"[OfferLootboxUIController] No lootbox window to show what {offer.ID} holds");
            return;
        }
        Hide();
        details.ShowBoxWindow(offer.ID).Forget();
    }

    public void Buy()
    {
        if (ShownOffer is not { } offer) return;
        if (_products() is not { } products)
        {
            Log.Error($"[OfferLootboxUIController] No purchase dispatch to buy {offer.ID}");
            return;
        }
        // The popup stays open until the purchase reports back. A failed or cancelled one returns
        // early, leaving both the offer and the popup in place for another try; success removes
        // the starter pack, if there is one, and then hides the popup.
        products.TryPurchase(offer, new ProductPurchaseArgs
        {
            PurchaseFrom = PurchaseFrom,
            PurchaseSection = PurchaseSection,
            PurchaseDiscount = 0,
            MechanicDetail = EMechanicDetail.Offers,
            OnPurchase = success =>
            {
                if (!success) return;
                _starterPack()?.Confiscate();
                Hide();
            },
        });
    }

    private OfferPackPopUpView Popup()
    {
        var popup = _popup.Value;
        if (_wired) return popup;
        _wired = true;
        if (popup.purchaseButton is { } buy) buy.Clicked += _onBuy;
        if (popup.closeButton is { } close) close.Clicked += _onClose;
        if (popup.infoButton is { } info) info.Clicked += _onInfo;
        return popup;
    }

    public void Dispose()
    {
        // Nothing to detach if the popup was never wired, and a view already destroyed must not be
        // touched.
        if (!_wired || !_popup.IsValueCreated || !_popup.Value.IsAlive()) return;
        if (_popup.Value.purchaseButton is { } buy) buy.Clicked -= _onBuy;
        if (_popup.Value.closeButton is { } close) close.Clicked -= _onClose;
        if (_popup.Value.infoButton is { } info) info.Clicked -= _onInfo;
    }
}
