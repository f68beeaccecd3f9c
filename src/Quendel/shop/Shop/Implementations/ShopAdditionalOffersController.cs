/*
 * Adds run-time offers to the shared catalogue, ties them to a one-time callback when a purchase
 * controller exists, and takes them out again. AddAdditionalOffer stores the row and listens for
 * its purchase; RemoveAdditionalOffer drops the row and redraws the shop if it is open.
 */
using System.Reactive.Disposables;

namespace Shop.Implementations;

/// <summary>Offers features add at run time: the row joins the catalogue and its action runs at its next purchase.</summary>
public sealed class ShopAdditionalOffersController : IShopAdditionalOffersController
{
    private readonly IShopDataProvider _shop;
    private readonly List<ShopItemData> _added = new();
    private readonly CompositeDisposable _subscriptions = new();

    public ShopAdditionalOffersController(IShopDataProvider shop) => _shop = shop;

    public IReadOnlyList<ShopItemData> Added => _added;

    public void AddAdditionalOffer(Action? OnPurchase, ShopItemData data)
    {
        _added.Add(data);
        _shop.UpdateShopItemData(data.Id, data);
        // Without a purchase controller the row is still in the catalogue, but OnPurchase is not
        // hooked up.
        if (ShopPurchaseController.Instance is not { } purchases) return;
        // Created before subscribing so the handler can end its own subscription; purchases of
        // other ids leave it waiting.
        var once = new SingleAssignmentDisposable();
        _subscriptions.Add(once);
        once.Disposable = purchases.OnItemPurchased.Subscribe(result =>
        {
            if (result.Id != data.Id) return;
            OnPurchase?.Invoke();
            once.Dispose();
        });
    }

    public void RemoveAdditionalOffer(string id)
    {
        _added.RemoveAll(r => r.Id == id);
        _shop.RemoveShopItemData(id);
        if (ShopUiController.Current is not { IsVisible: true } screen) return;
        screen.Initialize();
        screen.Show();
    }

    public void Dispose() => _subscriptions.Dispose();
}
