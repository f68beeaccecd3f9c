using Analytics.Data;
using ItemVisuals.Data;
using ItemVisuals.Interfaces;
using Rewards.Data;
using Shop.Data;
using ShopLootbox.Interfaces;
using SpecialOffers.Implementations;
using SpecialOffers.Views;
using Zorodes.Engine;

namespace ShopLootbox.Implementations;

/// <summary>Shows the starter pack's popup and buys it; only a successful purchase removes the offer and closes the popup.</summary>
public sealed class OfferLootboxUIController : IOfferLootboxUIController, IDisposable
{
    public const string PurchaseFrom = "Pop-up";
    public const string PurchaseSection = "SpecialOffers";

    private readonly Lazy<IItemVisualProvider?> _visuals;
    private readonly Lazy<OfferPackPopUpView> _popup;
    private readonly Func<ProductsManager?> _products;
    private readonly Func<StarterPackController?> _starterPack;
    private readonly Action _onBuy;
    private readonly Action _onClose;
    private bool _wired;

    public OfferLootboxUIController(Lazy<IItemVisualProvider?> visuals, Lazy<OfferPackPopUpView> popup, Func<ProductsManager?> products,
        Func<StarterPackController?> starterPack)
    {
        _visuals = visuals;
        _popup = popup;
        _products = products;
        _starterPack = starterPack;
        _onBuy = Buy;
        _onClose = Hide;
    }

    public static OfferLootboxUIController Create(Lazy<IItemVisualProvider?> visuals, Transform? lootboxRoot) =>
        new(visuals, new Lazy<OfferPackPopUpView>(() => OfferPackPopUpViewBuilder.Create(lootboxRoot)), static () => ProductsManager.inst,
            static () => StarterPackController.Instance);

    public ShopData? ShownOffer { get; private set; }

    public async Task Show(DateTime endTime, ShopData shopData, RewardContainer offerDataContainer)
    {
        ShownOffer = shopData;
        var visual = _visuals.Value is { } visuals ? await visuals.CreateVisual<OfferVisual>(offerDataContainer) : null;
        if (visual is null)
        {
            Log.Warning($"[OfferLootboxUIController] No picture of the offer {shopData.ID}; the popup stays closed");
            return;
        }
        var popup = Popup();
        popup.Show(visual, endTime, shopData.ID);
    }

    public void Hide()
    {
        if (_popup.IsValueCreated) _popup.Value.Hide();
    }

    public void Buy()
    {
        if (ShownOffer is not { } offer) return;
        if (_products() is not { } products)
        {
            Log.Error($"[OfferLootboxUIController] No purchase dispatch to buy {offer.ID}");
            return;
        }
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
        return popup;
    }

    public void Dispose()
    {
        if (!_wired || !_popup.IsValueCreated || !_popup.Value.IsAlive()) return;
        if (_popup.Value.purchaseButton is { } buy) buy.Clicked -= _onBuy;
        if (_popup.Value.closeButton is { } close) close.Clicked -= _onClose;
    }
}
